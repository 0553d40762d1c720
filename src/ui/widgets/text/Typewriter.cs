namespace Scrapfall.Ui;

/// <summary>Reveals its object's label a character at a time, from the start whenever it is enabled.</summary>
public sealed class Typewriter : Component
{
    public float delayBetweenSymbols = 0.1f;

    /// <summary>One of these, picked at random, sounds at each step.</summary>
    public AudioClip[] typeSoundEffects = [];

    public AudioSource? audioSourceForTypeEffect;

    Label? _textComponent;
    float _timer;

    public IEnumerator<Wait> PlayTypewriter()
    {
        var label = _textComponent ??= Get<Label>();
        if (!label.IsProvided())
            yield break;
        _timer = 0;
        label.VisibleCharacters = 0;
        yield return Wait.Frame;
        while (label.VisibleCharacters <= label.Text.Length)
        {
            _timer += Time.Delta;
            var count = (int)(_timer / delayBetweenSymbols);
            if (count != label.VisibleCharacters && typeSoundEffects.Length > 0 && audioSourceForTypeEffect.IsAlive())
                audioSourceForTypeEffect.PlayOnce(typeSoundEffects[Chance.Below(typeSoundEffects.Length)]);
            label.VisibleCharacters = count;
            yield return Wait.Frame;
        }
        label.VisibleCharacters = label.Text.Length;
    }

    protected override void OnEnable() => StartRoutine(PlayTypewriter());

    protected override void OnDisable() => StopRoutines();
}
