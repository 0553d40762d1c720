namespace Scrapfall.Gameplay;

/// <summary>The zone at the bottom of the machine, where every piece turns into cash.</summary>
public sealed class Collector : Singleton<Collector>, IContactListener
{
    const float BonusPerStar = 0.02f;
    const double NewIncomeWeight = 0.125;
    const double NegligibleIncome = 0.01;
    const int TriesForFreeSpot = 12;

    /// <summary>The vehicle whose rare gem parts are announced in yellow.</summary>
    const int MysteryVehicle = 4;

    public SuperModel superModel = null!;
    public Template moneyTextPre = null!;

    /// <summary>The least and the greatest offset of an income text from its piece.</summary>
    public Vector2 width, height;

    /// <summary>Collected in this second, without the star bonus.</summary>
    public double UnitIncome;

    /// <summary>Collected but not yet paid, with the star bonus.</summary>
    public double TotalMoneyInCome;

    /// <summary>The income a second, smoothed.</summary>
    public double RealIncome { get; private set; }

    public float buff_add => BonusPerStar * DataController.Ins.StarNum.Load();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Block>() is not { } piece)
            return;
        if (piece.type == BlockType.LuckTool)
        {
            piece.Owner.Destroy();
            return;
        }

        var value = ValueOf(piece);
        var isMysteryGem = piece is { Index: MysteryVehicle, isGem: true };
        UnitIncome += value;
        TotalMoneyInCome += value * (1 + buff_add);
        SceneObjectPool.Instance.Free(piece.Owner);
        if (value > 0)
            Announce(value, piece.Transform.Position, isMysteryGem ? Color.Yellow : Color.White);
    }

    protected override void OnStart()
    {
        StartRoutine(MeasureIncome());
        StartRoutine(PayEverySecond());
    }

    double ValueOf(Block piece)
    {
        var data = DataController.Ins;
        var luck = LuckToolFactory.Ins;

        // A trial that ends takes its vehicle's level while pieces are still falling.
        var level = data.GetCarLevelByIndex(piece.Index).Load();
        if (level < 1)
            return 0;

        return ConfigController.Ins.GetDebrisValueByLevelAndCarIndex(level, piece.Index)
            * (piece.judgeGem >= 1 ? 2 : 1)
            * superModel.Level.Value
            * Math.Max(data.MultipleCash.Value, 1)
            * (luck.LeftTime.Value > 0 ? luck.Multiple.Value : 1);
    }

    void Announce(double value, Vector3 position, Color color)
    {
        var spot = position + RandomOffset();
        for (var tries = 1; tries < TriesForFreeSpot && !IncomeText.HasRoom(value, spot); tries++)
            spot = position + RandomOffset();
        SceneObjectPool.Instance.Alloc(moneyTextPre, spot, Transform).Get<IncomeText>()!.Show(value, color);
    }

    Vector3 RandomOffset() => new(Chance.Between(width.X, width.Y), Chance.Between(height.X, height.Y), 0);

    IEnumerator<Wait> PayEverySecond()
    {
        var money = DataController.Ins.Money;
        while (true)
        {
            money.Deposit(TotalMoneyInCome);
            TotalMoneyInCome = 0;
            yield return Wait.Seconds(1);
        }
    }

    IEnumerator<Wait> MeasureIncome()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            RealIncome = RealIncome < NegligibleIncome ? UnitIncome : double.Lerp(RealIncome, UnitIncome, NewIncomeWeight);
            UnitIncome = 0;
        }
    }
}
