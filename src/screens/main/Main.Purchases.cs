/*
 * Handles buying vehicle and component levels with cash. WirePurchases connects the list buttons
 * and the Upgrade event, which a held button triggers, to the two purchase methods. Each checks
 * the limits before it spends, then stores the new level; component purchases are also counted,
 * and a run of the same type opens the upgrade dialog.
 */
namespace _UI.GameScript.UI;

public sealed partial class Main
{
    const float PanSeconds = 0.5f;
    const int PurchasesPerOffer = 3;

    /// <summary>The component bought last, and how often in a row.</summary>
    ComponentType _lastType;
    int _cacheUpTimes;
    Camera _mainCamera = null!;

    /// <summary>Buys a level of a vehicle, counted from 1.</summary>
    public void OnUpgradeCarClick(int index)
    {
        var stored = _data.GetCarLevelByIndex(index);
        var level = stored.Load();
        // Checked here as well as on the button, because the Upgrade event does not ask whether
        // the button can be pressed. It also precedes the payment, so a refused purchase costs
        // nothing.
        if (level >= _config.MaxCarLevel || index > carDropListManager.Cut)
            return;
        if (!Wallet.TrySpend(_config.GetCarCostByLevelAndCarIndex(level + 1, index)))
            return;

        ModChooseFunction.Ins.DaLevelUpCountAdd(1);
        var factory = _Factorys.GetFactory(index);
        // Only the first level moves the camera, to the height of the newly bought vehicle's
        // factory.
        if (level == 0)
            _mainCamera.Transform.MoveYTo(factory.Transform.Position.Y, PanSeconds);
        // Stored before the list is refreshed, since the rows read their levels back from storage.
        EncryptedPrefs.SetInt(stored.Name, level + 1);
        carDropListManager.UpdateItemUnlock();
        factory.Level = level + 1;
    }

    public void OnUpgrade(ClientEvent e, object[] args) => OnUpgradeCarClick((int)args[0]);

    /// <summary>The price of a component's next level; null at its last.</summary>
    public double? NextPriceOf(ComponentType type)
    {
        var level = _data.GetLevelByComponentType(type).Value;
        return level < _config.GetMaxLevelByComponent(type) ? _config.GetCostByLevelAndComponent(type, level + 1) : null;
    }

    public void OnUpgradeComponent(ComponentType type)
    {
        // At the last level the price is null and the method ends before any cash is taken.
        if (NextPriceOf(type) is not { } price || !Wallet.TrySpend(price))
            return;

        Stats.Cash("升级设备", -price);
        var level = _data.GetLevelByComponentType(type);
        var raised = level.Value + 1;
        level.Value = raised;
        Stats.ComponentUpgraded(type, raised);
        CountPurchase(type);
    }

    void WirePurchases()
    {
        foreach (var (row, item) in componentDropListManager.items.Index())
            item.button.Clicked.Add(() => OnUpgradeComponent(ComponentDropListManager.TypeOf(row)));
        foreach (var (row, item) in carDropListManager.items.Index())
            item.button.Clicked.Add(() => OnUpgradeCarClick(row + 1));
        _mainCamera = Camera.Main!;
        EventManager.Upgrade.Register(OnUpgrade);
    }

    void CountPurchase(ComponentType type)
    {
        // Purchases of A, A, B, B, B count 1, 2, 1, 2, 3, so only the last one opens the dialog,
        // and the count then restarts from 0.
        _cacheUpTimes = type == _lastType ? _cacheUpTimes + 1 : 1;
        _lastType = type;
        if (_cacheUpTimes != PurchasesPerOffer || NextPriceOf(type) is null)
            return;

        _cacheUpTimes = 0;
        upgradeDialog.type = type;
        upgradeDialog.Open();
    }
}
