namespace Scrapfall.Gameplay;

/// <summary>The player's cash. The collector writes it straight to the save, so every change starts from what is stored.</summary>
public static class Wallet
{
    public static double Cash => DataController.Ins.Money.Load();

    /// <summary>Pays a reward, with a jingle and a flight of coins.</summary>
    public static void AddCash(double amount)
    {
        var money = DataController.Ins.Money;
        // Listeners hear of an assignment before it is saved, and they read the save.
        money.Deposit(amount);
        money.Value = money.Load();
        GameController.Ins.ShowMoney();
        Sounds.Play(Sounds.Coins);
    }

    /// <summary>
    /// What a reward of some hours of income pays now: the machine's base rate, without the boosts and multiples that the
    /// top bar's income has. Rows and dialogs show this, so that what they say is what is paid.
    /// </summary>
    public static double IncomeOf(int hours) => GameController.Ins.MadeRate * hours * TimeSpan.SecondsPerHour;

    /// <summary>Pays as a reward what the machine makes in some hours, and tells how much that is.</summary>
    public static double AddIncomeOf(int hours)
    {
        var amount = IncomeOf(hours);
        AddCash(amount);
        return amount;
    }

    /// <summary>Takes a price if the cash covers it, and counts it as spent.</summary>
    public static bool TrySpend(double price)
    {
        if (Cash < price)
            return false;

        DataController.Ins.Money.Deposit(-price);
        DataController.Ins.ExpendMoney.Value += price;
        Sounds.Play(Sounds.Buy);
        return true;
    }

    /// <summary>Changes the stored amount and tells nobody.</summary>
    public static void Deposit(this ESDouble money, double amount) => EncryptedPrefs.SetDouble(money.Name, money.Load() + amount);
}
