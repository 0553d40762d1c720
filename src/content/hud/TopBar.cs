namespace Scrapfall.Content;

/// <summary>The bar with the player's level, cash and gems.</summary>
static class TopBar
{
    public const float HeightPixels = 160;

    const float CashHeightPixels = 112;

    public static SceneObject Build(Main main, GameController game)
    {
        var bar = new SceneObject("TopBar",
            Kit.Plate("Plate", HudKit.Art("bar"), 0, 0).Stretched(-14, -50, -14, 0),
            Level().Anchored(Anchor.Left, 26, 2),
            Cash(main, out var coin).Anchored(Anchor.Left, 220, 2),
            Gems(main, out var gem).Anchored(Anchor.Left, 618, 2));
        game.endPos = coin.Transform;
        game.gemEndPos = gem.Transform;
        return bar.Sized(Dock.WidthPixels, HeightPixels).Anchored(Anchor.Top);
    }

    /// <summary>
    /// Holding it tells how the level rises. The tip hangs from a frame round the column, which would stack it as a row; the
    /// frame is a little taller than the cash, so that the tip hangs clear of it.
    /// </summary>
    static SceneObject Level()
    {
        var level = new LV();
        var column = Kit.Column(
            6, Kit.Text(out level.LvText, Theme.Text.Sized(44).Left, 170), Kit.Bar(out level.LvProImg, Tone.Green, 176, 36));
        return new SceneObject("Level", column)
            .Sized(column.Rect.Area.Width, CashHeightPixels + 8)
            .With(level)
            .With<Canvas>()
            .With<Empty4Raycast>()
            .With(new LongTimeTap { word = LString.level_tip });
    }

    static SceneObject Cash(Main main, out Image coin) =>
        Kit.Well("Cash", 384, CashHeightPixels,
            Kit.Icon(out coin, Icons.Coin, 88).Anchored(Anchor.Left, 14),
            Kit.Text(out main.moneyText, Theme.Text.Sized(54), 264, 64).At(46, 17),
            Kit.Text(out main.madeRateText, Theme.Small.In(Theme.Good), 264).At(46, -29));

    static SceneObject Gems(Main main, out Image gem) =>
        Kit.Well("Gems", 326, 96,
            Kit.Icon(out gem, Icons.Gem, 68).Anchored(Anchor.Left, 16),
            Kit.Text(out main.gemText, Theme.Text.Sized(44), 140).At(-6, 0),
            Kit.IconButton("MoreGems", Tone.Green, Icons.Plus, main.OnDiamondBtnClick, 82).Anchored(Anchor.Right, -7));
}
