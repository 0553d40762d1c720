namespace GameClient;

/// <summary>How often a product can be bought.</summary>
public enum IAPProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
