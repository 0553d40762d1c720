namespace Scrapfall.Playtest;

// Finding one's way round the main screen.
public sealed partial class TestGame
{
    public int Gems => Data.Gem.Load();

    public int LevelOf(int vehicle) => Data.GetCarLevelByIndex(vehicle).Load();

    public bool Shows(string path) => Scene.Find(path) is not null;

    /// <summary>Waits for a card's list to slide in, and turns the wheel until all of the card is on the screen.</summary>
    public void ScrollTo(string card)
    {
        var list = Find(card).GetInParents<ScrollView>()!;
        RunUntil(() => list.Transform.LocalPosition.X == DropList.PushedX, limitSeconds: 1);
        var overhang = ScreenPointOf(Find(card)).X + Find(card).Rect.Area.Width / 2 - Screen.Width;
        Wheel(ScreenPointOf(list.Viewport.Owner), notches: -(overhang + 20) / ScrollView.WheelNotchPixels);
        RunFor(0.6);
    }
}
