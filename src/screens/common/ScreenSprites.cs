namespace Scrapfall.Gameplay;

/// <summary>The sprites that the screens swap while the game runs. They come from tables, which a patch may replace.</summary>
public static class ScreenSprites
{
    public const string CarTable = "Car";
    public const string UiTable = "UI";
    public const string TextTable = "Text";

    public const string Unknown = "img_what";
    public const string Lock = "img_lock";
    public const string Upgrade = "img_upgrade";

    /// <summary>Lists and bars show a vehicle at half the size of its picture.</summary>
    public const float CarScale = 0.5f;

    public static string CarName(int index) => $"car{index}_1";

    public static string MultipleName(int multiple) => $"word_xyx{multiple}";

    public static Sprite? Car(int index) => UResources.Load<Atlas>(CarTable)?.GetSprite(CarName(index));

    public static Sprite? Ui(string name) => UResources.Load<Atlas>(UiTable)?.GetSprite(name);

    public static Sprite? Multiple(int multiple) => LResources.Load<Atlas>(TextTable)?.GetSprite(MultipleName(multiple));

    /// <summary>Shows a sprite at its own size, times a scale.</summary>
    public static void ShowNative(this Image image, Sprite? sprite, float scale = 1)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        image.Transform.SetUniformLocalScale(scale);
    }
}
