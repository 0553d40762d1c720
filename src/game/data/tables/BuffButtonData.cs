namespace Scrapfall.Gameplay;

/// <summary>What one strength of boost does to the machine's four speeds.</summary>
public readonly record struct BuffButtonData(float MadeSpeed, float GearSpeed, float HammerSpeed, float DropSpeed);
