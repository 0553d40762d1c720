namespace Scrapfall.Ui;

/// <summary>Marks an object whose animation is only a sample.</summary>
public sealed class SampleAnimation : Component;
