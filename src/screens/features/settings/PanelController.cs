namespace Scrapfall.Gameplay;

/// <summary>The component of a panel that needs no behaviour.</summary>
public sealed class PanelController : Component;
