namespace Scrapfall.Gameplay;

/// <summary>A row of the vehicle list, the component list or the shop. Each kind sets only the widgets that it has.</summary>
public sealed partial class Item : Component
{
    static readonly Color Unaffordable = Color.Hex(0xd02f2f);

    /// <summary>The row's vehicle, counted from 1.</summary>
    public int index;

    public bool isCar;
    public CarDropListManager _dropList = null!;
    public ComponentType type;
    public bool isComponent;
    public bool isPreUnlock;
    public bool ismysteryCar;
    public SceneObject? mysteryFx;
    public Label title = null!;
    public Image icon = null!;
    public Label explain = null!;
    public Image buttonImage = null!;
    public Image buttonIcon = null!;
    public Label buttonText = null!;
    public Button button = null!;
    public Label LvText = null!;
    public Image carLvPro = null!;
    public StarsCtrl _StarsCtrl = null!;
    public SceneObject freeUpdate = null!;
    public SceneObject aotUnlock = null!;

    /// <summary>Holds the level, the progress and the stars of a vehicle that is owned.</summary>
    public SceneObject ownedPanel = null!;

    /// <summary>Takes their place, with <see cref="priceText"/>, on a vehicle that is unlocked but not yet bought.</summary>
    public SceneObject pricePanel = null!;

    public Label priceText = null!;

    public bool CanPayFirstPrice { get; private set; }

    /// <summary>The stars that the vehicle last showed. Raising them opens the star dialog.</summary>
    public int StarNum
    {
        get => EncryptedPrefs.GetInt(StarKey);
        set
        {
            if (StarNum < value)
                CarUpdateDialog.Show(value, index);
            EncryptedPrefs.SetInt(StarKey, value);
        }
    }

    string StarKey => field ??= $"star_{index}";

    Sprite? CarSprite => field ??= ScreenSprites.Car(index);

    Sprite? UnknownSprite => field ??= ScreenSprites.Ui(ScreenSprites.Unknown);

    Sprite? LockSprite => field ??= ScreenSprites.Ui(ScreenSprites.Lock);

    Sprite? UpgradeSprite => field ??= ScreenSprites.Ui(ScreenSprites.Upgrade);

    public void SetCarLvPro(float value) => carLvPro.FillAmount = value;

    public void ShowCar(bool isOwned)
    {
        if (isOwned)
            icon.ShowNative(CarSprite, ScreenSprites.CarScale);
        else
            icon.ShowNative(UnknownSprite);
        ownedPanel.SetActive(isOwned);
    }

    public void ShowLock(bool isLocked) => buttonIcon.ShowNative(isLocked ? LockSprite : UpgradeSprite);

    /// <summary>Offers the next level: for cash if that is more than the price, for a video if it is less.</summary>
    public void ShowPrice(double price)
    {
        ShowLock(false);
        buttonText.ShowAmount(price);
        button.Interactable = price < Wallet.Cash;
        freeUpdate.SetActive(Wallet.Cash < price);
    }

    public void ShowFirstPrice(double price)
    {
        priceText.ShowAmount(price);
        CanPayFirstPrice = price <= Wallet.Cash;
        priceText.Color = CanPayFirstPrice ? title.Color : Unaffordable;
    }

    /// <summary>Says on the button why there is nothing to buy.</summary>
    public void ShowNoPrice(string reason, bool isLocked)
    {
        ShowLock(isLocked);
        buttonText.Text = reason;
        button.Interactable = false;
        freeUpdate.SetActive(false);
    }

    public void ShowMax() => ShowNoPrice("max", isLocked: false);

    public static bool AnyForSale(Item[] items) => Array.Exists(items, static item => item.button.Interactable);

    protected override void OnStart()
    {
        if (mysteryFx.IsAlive())
            mysteryFx.SetActive(ismysteryCar);
    }
}
