/*
 * Passes a click, which Control lets through only while running and interactable, to the listeners
 * of Clicked.
 */
namespace Scrapfall.Engine;

/// <summary>A control that raises <see cref="Clicked"/>.</summary>
public sealed class Button : Control
{
    public Button()
    {
    }

    public Button(Action onClick) => Clicked.Add(onClick);

    public Signal Clicked { get; } = new();

    protected override void OnClicked() => Clicked.Invoke();
}
