namespace Scrapfall.Playtest;

/// <summary>Clicks, holds, drags and restarts the game without any plan, and checks that the wallet survives it.</summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    const double RestartChance = 0.002;
    const double LongestHoldSeconds = 1.6;
    const double LongestAbsenceHours = 30;

    // The game's own random numbers start over with each run.
    readonly Random _dice = new(seed);

    public int Moves { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>The moves after which the cash or the gems were negative or not finite.</summary>
    public int BadBalances { get; private set; }

    public void Move()
    {
        if (_dice.NextDouble() < RestartChance)
            Restart();
        else if (!game.IsVideoShowing || _dice.Next(6) == 0)
            UsePointer();

        Moves++;
        if (!double.IsFinite(game.Cash) || game.Cash < 0 || game.Gems < 0)
            BadBalances++;
    }

    /// <summary>Comes back at once, hours later, or with the clock set back.</summary>
    public void Restart()
    {
        game.Restart(TimeSpan.FromHours(_dice.Next(-1, 2) * _dice.NextDouble() * LongestAbsenceHours));
        Restarts++;
    }

    void UsePointer()
    {
        switch (_dice.Next(12))
        {
            case 0:
                game.Hold(AnyControl(), _dice.NextDouble() * LongestHoldSeconds);
                break;
            case 1:
                game.Drag(AnyPoint(), AnyPoint(), flick: _dice.Next(2) == 0);
                break;
            case 2:
                game.Drag(AnyControl(), AnyPoint(), flick: true);
                break;
            case 3:
                game.Wheel(AnyControl(), _dice.Next(-6, 7));
                break;
            case 4:
                game.Click(AnyPoint());
                break;
            case 5:
                game.DoubleClick(AnyControl());
                break;
            default:
                game.Click(AnyControl());
                break;
        }
    }

    Vector2 AnyPoint() => Screen.Size * new Vector2(_dice.NextSingle(), _dice.NextSingle());

    /// <summary>Mostly one that is switched on. Lucky tools count as controls, or they would hardly ever be hit.</summary>
    Vector2 AnyControl()
    {
        var evenDead = _dice.Next(5) == 0;
        List<SceneObject> targets =
        [
            .. Scene.FindAll<Control>().Where(control => evenDead || control.Interactable)
                .Select(control => control.Owner).Where(game.CanReach),
            .. Scene.FindAll<LuckTool>().Select(tool => tool.Owner),
        ];
        return targets.Count == 0 ? AnyPoint() : game.ScreenPointOf(targets[_dice.Next(targets.Count)]);
    }
}
