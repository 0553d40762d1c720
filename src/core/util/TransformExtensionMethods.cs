/*
 * Changes transforms in place and keeps no state of its own. The axis setters read a whole vector,
 * swap one component and assign the vector back. Both name searches run through FindActive and
 * differ only in the test they hand it. CounteractLocalScale sends a scale of one up the chain of
 * parents and stores what comes back.
 */
namespace Scrapfall.Core;

/// <summary>Shorthands on transforms: setting one axis, searching the tree and undoing the ancestors' scale.</summary>
public static class TransformExtensionMethods
{
    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };
    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };
    public static void SetPositionZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    /// <summary>
    /// The other two angles are whatever EulerAngles returns at that moment, and they are written
    /// back with the new one.
    /// </summary>
    public static void SetEulerAngleX(this Transform t, float x) => t.EulerAngles = t.EulerAngles with { X = x };
    public static void SetEulerAngleY(this Transform t, float y) => t.EulerAngles = t.EulerAngles with { Y = y };
    public static void SetEulerAngleZ(this Transform t, float z) => t.EulerAngles = t.EulerAngles with { Z = z };

    public static void SetLocalEulerAngleX(this Transform t, float x) => t.LocalEulerAngles = t.LocalEulerAngles with { X = x };
    public static void SetLocalEulerAngleY(this Transform t, float y) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = y };
    public static void SetLocalEulerAngleZ(this Transform t, float z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };

    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };
    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };
    public static void SetLocalScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };
    public static void SetUniformLocalScale(this Transform t, float scale) => t.LocalScale = new Vector3(scale);

    /// <summary>
    /// Puts the transform exactly on its parent: no offset, no turn and a scale of one.
    /// </summary>
    public static void ResetLocal(this Transform t)
    {
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }

    /// <summary>The first active object of that name, depth first, beginning with the transform itself.</summary>
    public static Transform? FindInAllChild(this Transform t, string name) => FindActive(t, candidate => candidate == name);

    /// <summary>As <see cref="FindInAllChild"/>, for a name that only contains the given text.</summary>
    public static Transform? FindInAllChildFuzzy(this Transform t, string name) =>
        FindActive(t, candidate => candidate.Contains(name, StringComparison.Ordinal));

    /// <summary>
    /// Creates an object only when Find returns null, and then returns the new object's transform.
    /// </summary>
    public static Transform FindOrCreate(this Transform t, string name)
    {
        if (t.Find(name) is { } found)
            return found;
        var child = new SceneObject(name);
        t.Owner.Containing(child);
        return child.Transform;
    }

    public static void DestroyAllChildren(this Transform t)
    {
        foreach (var child in t.Children)
            child.Owner.Destroy();
    }

    /// <summary>Where the main camera shows the transform, in screen pixels.</summary>
    public static Vector2 ScreenPos(this Transform t) => Camera.Main!.WorldToScreen(t.Position).AsVector2();

    /// <summary>
    /// Divides pixels by the screen size on each axis: (960, 270) on a 1920 by 1080 screen gives
    /// (0.5, 0.25). A point off the screen falls outside 0 to 1.
    /// </summary>
    public static Vector2 ScreenPosRate(this Transform t) => t.ScreenPos() / Screen.Size;

    /// <summary>Sets and returns the local scale that cancels that of all ancestors.</summary>
    public static Vector3 CounteractLocalScale(this Transform t) => t.LocalScale = t.CounteractLocalScaleRecursion(Vector3.One);

    /// <summary>
    /// Divides by each ancestor's local scale up to the root, leaving out the scale of the
    /// transform it starts from. With a parent at 2 and a grandparent at 4, one becomes 0.5 and
    /// then 0.125, and 0.125 * 2 * 4 is one again.
    /// </summary>
    public static Vector3 CounteractLocalScaleRecursion(this Transform t, Vector3 scale) =>
        t.Parent is { } parent ? parent.CounteractLocalScaleRecursion(scale / parent.LocalScale) : scale;

    static Transform? FindActive(Transform t, Predicate<string> matches)
    {
        // An inactive object hides its whole subtree, even children that are active themselves.
        // Only ActiveSelf is asked, so inactive ancestors above the starting transform do not stop
        // the search.
        if (!t.Owner.ActiveSelf)
            return null;
        if (matches(t.Owner.Name))
            return t;
        foreach (var child in t.Children)
        {
            // A child's subtree is searched to the bottom before its next sibling, so a deep match
            // under the first child wins over the second child itself.
            if (FindActive(child, matches) is { } found)
                return found;
        }
        return null;
    }
}
