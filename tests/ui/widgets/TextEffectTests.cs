/*
 * Checks three text effects: a typewriter followed frame by frame, text set in columns, and the
 * renewal of texts after a font rebuild. The column tests build a text with Vertical and find its
 * characters with CentreOf, which relies on the mesh holding four vertices a character.
 * BuildCounter sits beside a label and counts how often its mesh is made.
 */
using _UI.GameScript.Util.UI;

namespace Scrapfall.Tests;

public sealed class TextEffectTests : UiTest
{
    [Fact]
    public void The_typewriter_steps_one_past_the_end_with_a_sound_each_and_restarts_when_enabled()
    {
        var (sounds, counts) = (0, new List<int>());
        var source = Run.Spawn(new AudioSource());
        source.Played += _ => sounds++;
        var click = Assets.Require<AudioClip>("Audio/click");
        var typewriter = new Typewriter { audioSourceForTypeEffect = source, typeSoundEffects = [click] };
        Show(new SceneObject("Text").With(out var label, new Label { Text = "Hello" }).With(typewriter));

        for (var frame = 0; frame < 50; frame++, Run.RunFrame())
        {
            // Only changes are kept, and the default of -1 lets the first 0 in.
            if (counts.LastOrDefault(-1) != label.VisibleCharacters)
                counts.Add(label.VisibleCharacters);
        }
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 5], counts);
        // The six steps from 0 to 6 sound, and the return to 5 is silent.
        Assert.Equal(6, sounds);

        typewriter.Enabled = false;
        typewriter.Enabled = true;
        // Enabling resets the count at once, before another frame runs.
        Assert.Equal(0, label.VisibleCharacters);
    }

    [Fact]
    public void Lines_become_columns_from_the_right()
    {
        var text = Vertical("AB\nCD", new Vector2(300, 300));

        // The right edge is at 150, so columns 30 wide centre on 135 and 105. Index 2 is the line
        // break, which has vertices too.
        Assert.Equal([new(135, 135), new(135, 105), new(105, 135), new(105, 105)], new[] { 0, 1, 3, 4 }.Select(i => CentreOf(text, i)));
    }

    [Fact]
    public void The_last_character_of_a_wrapped_line_is_placed_too()
    {
        var text = Vertical("一二三四", new Vector2(70, 300));

        // A width of 70 holds two characters of 30, so the text wraps into two columns, the first
        // centred on 35 - 15 = 20.
        Assert.Equal([new(20, 135), new(20, 105), new(-10, 135), new(-10, 105)], Enumerable.Range(0, 4).Select(i => CentreOf(text, i)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("A\n\n")]
    public void Empty_lines_make_empty_columns(string text) =>
        Assert.Equal(4 * text.Length, Vertical(text, new Vector2(300, 300)).Mesh.Vertices.Count);

    [Fact]
    public void Two_rebuilds_of_a_font_in_a_frame_set_its_texts_once()
    {
        var (service, duplicate) = (Run.Spawn(new UIFontDirty()), Run.Spawn(new UIFontDirty()));
        Show(new SceneObject("Text").With(out Label label).With(out BuildCounter counter));
        _ = label.Mesh;

        service.OnFontTextureRebuilt(Font.Default);
        service.OnFontTextureRebuilt(Font.Default);
        for (var frame = 0; frame < 3; frame++, _ = label.Mesh)
            Run.RunFrame();

        // One build is for the text as first shown and one for both rebuilds together. The mesh is
        // read after each frame, so a further build would be counted.
        Assert.Equal((2, true), (counter.Builds, duplicate.IsDestroyed));
    }

    /// <summary>
    /// Vertices 0 and 2 of a character are opposite corners, so half their sum is its centre.
    /// </summary>
    static Vector2 CentreOf(Label text, int index) =>
        Vector2.Round((text.Mesh.Vertices[4 * index].Position + text.Mesh.Vertices[4 * index + 2].Position).AsVector2() / 2);

    TextPro Vertical(string text, Vector2 size) => Show(new SceneObject("Text").Sized(size.X, size.Y)).Add(new TextPro
    {
        Text = text,
        Style = new TextStyle { Font = Assets.Require<Font>("fonts/NotoSans-SC"), Size = 30, Wraps = true },
        m_Virtical = true,
    });

    sealed class BuildCounter : Component, IMeshModifier
    {
        public int Builds;

        public void ModifyMesh(Mesh mesh) => Builds++;
    }
}
