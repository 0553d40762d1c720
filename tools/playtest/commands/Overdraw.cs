namespace Scrapfall.Playtest;

/// <summary>
/// Measures how much each screen of the <see cref="Gallery"/>, and the late game with its pile, draws: the pixels its
/// triangles fill, counting each time one is drawn over, against the screen's own area. Where OpenGL runs on the processor
/// that is what a frame costs.
/// </summary>
sealed class Overdraw : ICommand
{
    const int FramesMeasured = 10;

    /// <summary>Long enough for the late game to fill the machine as it does for someone who leaves it running.</summary>
    const double PileSeconds = 60;

    static IEnumerable<Shot> LateGame =>
    [
        new("late", Pile),
        new("late-list", game =>
        {
            Pile(game);
            game.Click("Vehicles");
        }),
        new("late-dialog", game =>
        {
            Pile(game);
            game.Data.MoneyPool.Value = 1e18;
            game.Click("CashPool");
        }),
    ];

    public string Name => "overdraw";

    public string Usage => "[--only PREFIX]";

    public int Run(Arguments arguments)
    {
        var prefix = arguments.Text("only") ?? "";
        Dictionary<string, double> screens = [];
        var errors = 0;
        foreach (var shot in LateGame.Concat(Gallery.Shots).Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            using var game = shot.Play(LanguageEnum.en, warmUpSeconds: 8);
            using var surface = DrawingSurface.InMemory((int)Screen.Width, (int)Screen.Height);
            surface.MeasuresArea = true;
            var most = 0.0;
            for (var frame = 0; frame < FramesMeasured; frame++)
            {
                game.RunFrame();
                game.Loop.Draw(surface);
                most = Math.Max(most, surface.FilledArea);
            }

            screens[shot.Name] = Math.Round(most / (surface.Size.X * surface.Size.Y), 2);
            errors += game.Errors.Count;
            Report.PrintErrors(game);
        }

        var worst = screens.MaxBy(screen => screen.Value);
        Report.Print(new { Screens = screens, Worst = worst.Key, WorstScreens = worst.Value, Errors = errors });
        return errors == 0 ? 0 : 1;
    }

    static void Pile(TestGame game)
    {
        game.ReachLateGame();
        game.RunFor(PileSeconds);
    }
}
