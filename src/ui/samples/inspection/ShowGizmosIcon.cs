namespace Scrapfall.Ui;

/// <summary>Marks an object that an authoring tool should show an icon for.</summary>
public sealed class ShowGizmosIcon : Component;
