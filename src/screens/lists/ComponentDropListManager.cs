/*
 * Fills the component rows with level, progress, price and present value, and keeps the red point
 * lit while a row's button can be pressed. OnWake ties each row to a component type by its
 * position and subscribes to that type's level; OnStart then draws the rows and repeats this on a
 * timer, which also catches changes of cash.
 */
using System.Globalization;

namespace UI;

/// <summary>The list of the machine's seven components, each with its present value and the price of its next level.</summary>
public sealed class ComponentDropListManager : Component
{
    const float RefreshSeconds = 2;

    static readonly string[] Units = ["/s", "", "r/min", "m", "m", "m/s", "g"];

    public Item[] items = [];
    public SceneObject redPoint = null!;

    DataController _data = null!;
    ConfigController _config = null!;

    /// <summary>
    /// Row 0 is MadeSpeed and the rows follow the order of the enum. Units must keep that order
    /// too, and Main uses the same mapping to decide what a row's button buys.
    /// </summary>
    public static ComponentType TypeOf(int row) => ComponentType.MadeSpeed + row;

    public static string TitleOf(ComponentType type) => $"component{(int)type}".ToLocalized();

    public void OnPushBtnClick() => UpdateItems();

    public void UpdateItems()
    {
        for (var row = 0; row < items.Length; row++)
        {
            // The type argument must match the stored data, or the cast in UpdateItem fails: the
            // gear count is held as int, the others as float.
            if (TypeOf(row) == ComponentType.GearCount)
                UpdateItem<int>(items[row], TypeOf(row), Units[row]);
            else
                UpdateItem<float>(items[row], TypeOf(row), Units[row]);
        }
    }

    public void UpdateItem<T>(Item item, ComponentType type, string unit) where T : IFormattable, IEquatable<T>
    {
        var level = _data.GetLevelByComponentType(type).Value;
        var max = _config.GetMaxLevelByComponent(type);
        item.LvText.Show(level, static shown => $"{shown}");
        // The cast keeps the fraction: level 3 of 20 gives 0.15, where whole-number division would
        // give 0.
        item.SetCarLvPro((float)level / max);
        if (level >= max)
            item.ShowMax();
        else
            item.ShowPrice(_config.GetCostByLevelAndComponent(type, level + 1));

        // Must follow ShowPrice, which sets the upgrade icon and may show the free offer. Only
        // those two are overridden, so the first level can still be bought when the cash suffices.
        if (level == 0)
        {
            item.ShowLock(true);
            item.freeUpdate.SetActive(false);
            item.explain.Text = "";
            return;
        }

        var data = (ComponentData<T>)_config.GetComponentDataByLevelAndComponent(type, level);
        item.explain.Show((data.Value, unit), static shown => shown.Value.ToString("G7", CultureInfo.CurrentCulture) + shown.unit);
    }

    protected override void OnWake()
    {
        _data = DataController.Ins;
        _config = ConfigController.Ins;
        foreach (var (row, item) in items.Index())
        {
            item.isComponent = true;
            item.type = TypeOf(row);
            _data.GetLevelByComponentType(item.type).OnValueChange += (_, _) => UpdateItems();
        }
    }

    protected override void OnStart()
    {
        UpdateItems();
        foreach (var item in items)
            item.title.Text = TitleOf(item.type);
        CallRepeatedly(UpdateItems, RefreshSeconds, RefreshSeconds);
    }

    protected override void OnFrame() => redPoint.SetActive(Item.AnyForSale(items));
}
