namespace Scrapfall.Content;

/// <summary>Catches the presses on a dialog that has only just appeared: they were meant for what lay there before.</summary>
sealed class OpeningShield : Component
{
    const float Seconds = 0.3f;

    double _openedAt;

    protected override void OnEnable()
    {
        _openedAt = Time.RealNow;
        Get<Empty4Raycast>()!.Enabled = true;
    }

    protected override void OnFrame() => Get<Empty4Raycast>()!.Enabled = Time.RealNow - _openedAt < Seconds;
}
