/*
 * Draws one button per stack operation and runs that operation in the same call when its button is
 * pressed.
 */
namespace LumUI;

/// <summary>A page stack with debug buttons for each of its operations.</summary>
public sealed class UIStackTest : UIStack, IDebugGui
{
    public Template? TopPanel, MainBoard, Black, Dialog, OtherBoard;
    public UIGroup? MainBoardGroup;

    public void OnDebugGui()
    {
        // The returned group is kept because the last button needs it as the page to go back to.
        // The values after destroyBefore reach the panels as one array.
        if (DebugGui.Button("主界面"))
            MainBoardGroup = Cover([TopPanel, MainBoard], destroyBefore: false, "this is args", 12, 45f, this);
        if (DebugGui.Button("叠加对话框并传参"))
            ActivePanelDialog.Show(123, "args", Owner);
        if (DebugGui.Button("覆盖新界面"))
            Cover([TopPanel, OtherBoard], destroyBefore: false);
        if (DebugGui.Button("回到上一层界面"))
            Back(destroy: true);
        if (DebugGui.Button("回到主界面"))
            BackTo(MainBoardGroup, destroy: true);
    }
}
