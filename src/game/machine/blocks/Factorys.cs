namespace Scrapfall.Gameplay;

/// <summary>All the factories, in the order of their vehicles.</summary>
public sealed class Factorys : Singleton<Factorys>
{
    public Factory[] factorys = [];

    /// <summary>Vehicles a second, from each factory.</summary>
    public float Speed
    {
        set
        {
            foreach (var factory in factorys)
                factory.Speed = value;
        }
    }

    /// <summary>The factory of a vehicle, counted from 1.</summary>
    public Factory GetFactory(int index) => factorys[index - 1];
}
