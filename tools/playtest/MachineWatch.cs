namespace Scrapfall.Playtest;

/// <summary>Looks at the machine once a game second, for pieces that have left it and for spells without income.</summary>
public sealed class MachineWatch(TestGame game)
{
    readonly HashSet<Block> _lost = [];
    GameLoop? _run;
    double? _lastEarned;
    int? _secondsWithoutIncome;

    public int LostBodies => _lost.Count;

    /// <summary>The longest spell without income, once there had been some.</summary>
    public int StalledSeconds { get; private set; }

    public int MostBodies { get; private set; }

    /// <summary>How long a jam has stopped the factories.</summary>
    public int JammedSeconds { get; private set; }

    public int HammersJammedSeconds { get; private set; }

    public void RunSecond()
    {
        game.RunFor(1);
        _lost.UnionWith(game.Blocks.Where(block => !MachineScene.Bounds.Contains(block.Transform.Position.AsVector2())));
        MostBodies = Math.Max(MostBodies, Physics.BodyCount);
        JammedSeconds += GameController.Ins.madeWarning[0].ActiveSelf ? 1 : 0;
        HammersJammedSeconds += GameController.Ins.hammerWarning.ActiveSelf ? 1 : 0;

        // A video may stop the machine, and a restart empties it.
        if (game.Loop != _run)
        {
            _run = game.Loop;
            _lastEarned = null;
            _secondsWithoutIncome = null;
        }
        if (game.IsVideoShowing)
            return;

        var earned = game.Cash + game.Data.ExpendMoney.Value;
        _secondsWithoutIncome = earned > _lastEarned ? 0 : _secondsWithoutIncome + 1;
        _lastEarned = earned;
        StalledSeconds = Math.Max(StalledSeconds, _secondsWithoutIncome ?? 0);
    }
}
