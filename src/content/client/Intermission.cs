/*
 * Builds the layer of a countdown that the player can sit through or skip. Build creates the
 * IntermissionCard first, because the widgets write themselves into its fields through out
 * arguments and the skip button takes its Skip method. Countdown fills in the ring and the figure
 * on that same card. The card is attached to the layer last, when its fields are set.
 */
namespace Scrapfall.Content;

/// <summary>The card that stands in for a video: a countdown between turning gears, and a way out. The game waits behind it.</summary>
static class Intermission
{
    /// <summary>
    /// Both notes share a box of this height, so switching between them leaves the rows below where
    /// they are.
    /// </summary>
    const float NoteHeightPixels = 100;

    public static SceneObject Build()
    {
        // The reward note is a column of two captions and the plain note a single one. The card
        // holds a handle to each, as it does to the skip button, whose box keeps its size in the
        // layout.
        var card = new IntermissionCard();
        return Kit.Layer("Intermission", Depth.Intermission,
                // The card usually opens over another dialog, which would show through a mere dimming.
                Kit.Group("Curtain").With(new Image { Color = Theme.Backdrop }),
                Kit.Dialog("Card", LString.Intermission_Title, null,
                    Countdown(card),
                    new SceneObject("Note",
                            Kit.Column(6,
                                    Kit.Caption(LString.Intermission_Reward, Theme.Text.In(Theme.Cash), Kit.DialogInnerPixels),
                                    Kit.Caption(LString.Intermission_SkipTip, Theme.Prose.Sized(32), Kit.DialogInnerPixels))
                                .As(out card.rewardNote),
                            Kit.Caption(LString.Intermission_Plain, Theme.Text, Kit.DialogInnerPixels).As(out card.plainNote))
                        .Sized(Kit.DialogInnerPixels, NoteHeightPixels),
                    new SceneObject("WayOut",
                            Kit.Button("Skip", LString.Intermission_Skip, card.Skip, Tone.Steel).As(out card.skipButton))
                        .Sized(Kit.ButtonWidthPixels, Kit.ButtonHeightPixels)))
            .With<BackKeyShield>()
            .With<TimeHold>()
            .With(card);
    }

    /// <summary>
    /// The outline ring comes first and the progress ring, of the same size, after it, so the
    /// outline remains as the track where progress is not filled.
    /// </summary>
    static SceneObject Countdown(IntermissionCard card) =>
        new SceneObject("Countdown",
                Gear(170, degreesPerSecond: 80).At(-262, -50),
                Gear(130, degreesPerSecond: -105).At(250, 70),
                Kit.Ring(out _, Theme.Outline, 340),
                Kit.Ring(out card.progress, Theme.Cash, 340),
                Kit.Text(out card.countdown, Theme.Text.Sized(160), 220))
            .Sized(Kit.DialogInnerPixels, 380);

    /// <summary>
    /// The sign of the speed sets the direction. The two gears turn opposite ways at nearly the
    /// same rim speed, as meshed gears would: 170 × 80 is 13600 and 130 × 105 is 13650. Change a
    /// size and its speed together.
    /// </summary>
    static SceneObject Gear(float size, float degreesPerSecond) =>
        Kit.Icon(Icons.Settings, size).With(new Spin { DegreesPerSecond = degreesPerSecond });
}
