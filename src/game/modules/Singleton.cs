namespace _Game.GameModule.ModCtrl;

/// <summary>The base of the module controller, and of the feature modules and their displays.</summary>
public abstract class Singleton<T> : Scrapfall.Core.Singleton<T> where T : Singleton<T>;
