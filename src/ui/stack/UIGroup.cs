namespace LumUI;

/// <summary>The panels that one call opened, and that close together.</summary>
public sealed class UIGroup : List<UIItem>
{
    public readonly UIStack Stack;

    /// <summary>The parent of the panels, if the stack makes one.</summary>
    public readonly SceneObject? GroupObject;

    public UIGroup(UIStack stack, IEnumerable<Template> templates)
    {
        Stack = stack;
        if (stack.CreateGroupObject)
        {
            GroupObject = new SceneObject("Group").Stretched();
            stack.Owner.Containing(GroupObject);
        }

        try
        {
            foreach (var template in templates)
                Add(stack.TemplateToUIItem(template, GroupObject));
        }
        catch
        {
            // No page holds this group yet, so nothing else could close the panels that did open.
            Despawn(destroy: true);
            throw;
        }

        stack.OnUIGroupCreated(this);
    }

    /// <summary>Gives every item a fresh instance from the pool. No stack message is sent.</summary>
    public void Spawn()
    {
        foreach (var item in this)
        {
            item.Instance = Stack.Spawn(item.Template);
            if (GroupObject.IsAlive())
                item.Instance.Transform.SetParent(GroupObject.Transform);
        }
    }

    public void Despawn(bool destroy)
    {
        ForEach(item => Stack.Despawn(item.Instance, destroy));
        if (GroupObject.IsAlive())
            GroupObject.Destroy();
    }

    public void SendEnterStack(object[] args) => ForEach(item => item.SendEnterStack(args));

    public void SendLeaveStack() => ForEach(static item => item.SendLeaveStack());

    public void SendBeenOverlay() => ForEach(static item => item.SendBeenOverlay());

    public void SendDeOverlay() => ForEach(static item => item.SendDeOverlay());
}
