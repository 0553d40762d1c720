namespace UI;

/// <summary>The vehicle list. It decides which vehicles the player's level has unlocked, and counts their stars.</summary>
public sealed partial class CarDropListManager : Component
{
    public readonly string[] names =
        ["自行车", "摩托车", "汽车", "皮卡", "警车", "运输车", "压路机", "救护车", "跑车", "公交车", "油罐车", "消防车", "轮船", "飞机", "航天飞机"];

    /// <summary>The vehicle levels between which the progress bar fills. Each but the first earns a star.</summary>
    public readonly List<int> testList = [0, 50, 100, 200];

    /// <summary>The player level that unlocks each vehicle.</summary>
    public readonly List<int> carLevelList = [];

    public Item[] items = [];
    public SceneObject redPoint = null!;
    public Button ListButton = null!;
    public CashMultiple _CashMultiple = null!;

    DataController _data = null!;
    ConfigController _config = null!;

    /// <summary>The highest vehicle that the player has unlocked.</summary>
    public int Cut => CalcLvToCarIndex(_data.LV.Load());

    public int CalcLvToCarIndex(int roleLv)
    {
        var last = 0;
        foreach (var (playerLevel, vehicle) in _config.LevelToUnlockCar)
        {
            if (roleLv <= playerLevel)
                return roleLv == playerLevel ? vehicle : vehicle - 1;
            last = vehicle;
        }

        return last;
    }

    /// <summary>How far a vehicle level is on the way from one star to the next.</summary>
    public float CalcCarLvPro(int lv)
    {
        var band = CalcStarsNumByLevel(lv - 1);
        return lv < 1 || lv > testList[^1] ? 0 : (float)(lv - testList[band]) / (testList[band + 1] - testList[band]);
    }

    public int CalcStarsNumByLevel(int level)
    {
        var stars = 0;
        while (stars + 1 < testList.Count && level >= testList[stars + 1])
            stars++;
        return stars;
    }

    public void CalcStarNum()
    {
        var stars = 0;
        for (var index = 1; index <= DataController.StoredCarCount; index++)
            stars += CalcStarsNumByLevel(LevelOf(index));
        EncryptedPrefs.SetInt(_data.StarNum.Name, stars);
        _CashMultiple.OnStarNumChange();
    }

    public void UpdateItemUnlock()
    {
        var cut = Cut;
        ModTryToUse.Ins.CutMaxUnlockCarIndex = cut;
        foreach (var item in items)
            UIGrey.SetBtnDisableGrey(item.button, item.index <= cut);
        UpdateItems();
    }

    /// <summary>Cash comes in without notice, so the rows are redrawn every second.</summary>
    public void UpdatePerSeconds() => UpdateItems();

    protected override void OnWake()
    {
        _data = DataController.Ins;
        _config = ConfigController.Ins;
        _data.Money.OnValueChange += (_, _) => UpdateItems();
        for (var index = 1; index <= DataController.StoredCarCount; index++)
            _data.GetCarLevelByIndex(index).OnValueChange += (_, _) => UpdateItems();
        _data.LV.OnValueChange += (_, _) => UpdateItemUnlock();
        ListButton.Clicked.Add(UpdateItemUnlock);
        foreach (var (row, item) in items.Index())
        {
            item.index = row + 1;
            item.isCar = true;
            item._dropList = this;
        }
        carLevelList.AddRange(_config.LevelToUnlockCar.Keys);
    }

    protected override void OnStart()
    {
        UpdateItems();
        foreach (var item in items)
            item.title.Text = $"car{item.index}".ToLocalized();
        CallRepeatedly(UpdatePerSeconds, 1, 1);
    }

    protected override void OnFrame() => redPoint.SetActive(Item.AnyForSale(items));

    int LevelOf(int index) => _data.GetCarLevelByIndex(index).Load();
}
