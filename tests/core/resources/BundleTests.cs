/*
 * Tests templates and scenes that patch bundles describe in JSON, and the limits on what such a
 * description may do. The constructor registers a built-in "UI/Sign" template and a "Menu" scene,
 * which serve both as the base to patch and as the fallback when a patch is refused. Sign is a
 * component made for these tests, with fields and properties of the kinds a description may or may
 * not set. Patches are added first, then loaded through UResources, and refusals are read from the
 * driver's Errors.
 */
namespace Scrapfall.Tests;

public sealed class BundleTests : IDisposable
{
    readonly Driver _driver = new();

    public BundleTests()
    {
        // Without this, a description naming "Sign" would be refused like any type that is not
        // listed.
        BundleTypes.Allow(typeof(Sign));
        // Clicked is a delegate, which JSON cannot describe, so it can reach a patched template
        // only by being copied from this one.
        Assets.RegisterTemplate("UI/Sign", () =>
            new SceneObject("Sign", new SceneObject("Face").With(new Sign { Clicked = () => { } })));
        Assets.RegisterScene("Menu", () => [new SceneObject("Built in")]);
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_template_is_replaced_and_wakes_wired()
    {
        // "words" names the file words.txt without its extension, and "Post" is a path to a child
        // that the same description declares further down.
        Patches.AddBundle("UI_!_Sign", ("words.txt", "Hello"), ("Sign.template.json", """
            { "position": [1, 2], "layer": 31,
              "components": [{ "type": "Sign", "words": "words", "posts": ["Post"], "Tint": [1, 0, 0, 1], "Enabled": false },
                             { "type": "ShowByLang", "langs": ["jp"], "show": true, "Targets": ["Post"] }],
              "children": [{ "name": "Post" }] }
            """));

        var instance = UResources.Load<Template>("UI/Sign")!.Instantiate();

        var sign = instance.Get<Sign>()!;
        // The missing third coordinate becomes 0, and 31 is the highest layer accepted; 32 is
        // refused in a test below.
        Assert.Equal(("Sign(Clone)", new Vector3(1, 2, 0), 31), (instance.Name, instance.Transform.Position, instance.Layer));
        Assert.Equal(("Hello", Color.Red, false), (sign.words!.Text, sign.Tint, sign.Enabled));
        Assert.Equal([instance.Transform.Find("Post")!], sign.posts);
        // ShowByLang shows its target for jp alone, and that is not the language here, so Post is
        // switched off.
        Assert.False(sign.posts[0].Owner.ActiveSelf);
    }

    [Fact]
    public void A_template_made_from_a_built_in_one_keeps_its_callbacks()
    {
        // The child "Face" is matched by name with the one in the base template. Its Sign is
        // changed in place, so a single Sign remains, with a new Tint and the old callback.
        Patches.AddBundle("UI_!_Sign", ("Sign.template.json", """
            { "from": "UI/Sign", "children": [{ "name": "Face", "components": [{ "type": "Sign", "Tint": [0, 0, 1, 1] }] }] }
            """));

        var sign = Assert.Single(UResources.Load<Template>("UI/Sign")!.Instantiate().GetAllInChildren<Sign>());

        Assert.Equal(Color.Blue, sign.Tint);
        Assert.NotNull(sign.Clicked);
    }

    [Fact]
    public void A_template_can_describe_widgets()
    {
        LocalizedDict.Ins.Dict["hello"] = "Hi";
        Patches.AddBundle("UI_!_Sign", ("Sign.template.json", """
            { "components": [{ "type": "Label", "Style": { "Size": 60, "Wraps": true } },
                             { "type": "TextHelper", "Key": "hello" },
                             { "type": "RectTransform", "SizeDelta": [300, 80] }] }
            """));

        var label = UResources.Load<Template>("UI/Sign")!.Instantiate().Get<Label>()!;

        Assert.Equal(("Hi", new TextStyle { Size = 60, Wraps = true }), (label.Text, label.Style));
        // The object ends up with one RectTransform, carrying the described size, although the
        // Label is listed before it.
        Assert.Equal(new Vector2(300, 80), Assert.Single(label.Owner.GetAll<RectTransform>()).Area.Size);
    }

    [Fact]
    public void A_scene_is_replaced_for_the_load_that_asked_for_it()
    {
        // The scene file may lie in a subfolder of the bundle, and a path may lead from one root
        // into another.
        Patches.AddBundle("Menu", ("scenes/Menu.scene.json", """
            [{ "name": "Patched", "components": [{ "type": "Sign", "posts": ["Yard/Post"] }] },
             { "name": "Yard", "children": [{ "name": "Post" }] }]
            """));
        var ready = false;
        UResources.ReqSceneAsync("Menu", canLoad => ready = canLoad);
        _driver.RunUntil(() => ready);

        // A request is good for one load. The first load uses the patch, the second falls back to
        // the built-in scene, and a new request brings the patch back.
        Assert.Equal(["Patched", "Yard"], LoadMenu());
        Assert.Equal("Yard/Post", Scene.FindAll<Sign>()[0].posts[0].Path);
        Assert.Equal(["Built in"], LoadMenu());
        Assert.True(UResources.ReqScene("Menu"));
        Assert.Equal(["Patched", "Yard"], LoadMenu());
        Assert.False(UResources.ReqScene("Nowhere"));
    }

    [Theory]
    [InlineData("""{ "components": [{ "type": "ResManager" }] }""", "ResManager")]
    [InlineData("""{ "children": [{ "components": [{ "type": "System.Diagnostics.Process" }] }] }""", "Process")]
    [InlineData("""{ "components": [{ "type": "Sign", "Clicked": "Destroy" }] }""", "Action")]
    [InlineData("""{ "components": [{ "type": "Sign", "Owner": "" }] }""", "Owner")]
    [InlineData("""{ "components": [{ "type": "Sign", "posts": ["Nowhere"] }] }""", "Nowhere")]
    [InlineData("""{ "layer": 32 }""", "layer")]
    [InlineData("""{ "position": "here" }""", "does not open")]
    [InlineData("{", "does not open")]
    public void A_description_beyond_the_listed_types_and_plain_data_is_refused(string json, string reason)
    {
        Patches.AddBundle("UI_!_Sign", ("Sign.template.json", json));

        // Being the same object as the built-in template proves that nothing of the refused
        // description was used.
        Assert.Same(Assets.Load<Template>("UI/Sign"), UResources.Load<Template>("UI/Sign"));
        Assert.Contains(reason, Assert.Single(_driver.Errors));
    }

    [Fact]
    public void A_bundle_that_carries_code_is_refused_whole()
    {
        // The scene itself is valid and would load with no roots, so seeing "Built in" afterwards
        // shows that the DLL spoils the whole bundle.
        Patches.AddBundle("Menu", ("Menu.scene.json", "[]"), ("Extra.dll", "MZ"));

        Assert.True(UResources.ReqScene("Menu"));
        Assert.Equal(["Built in"], LoadMenu());
    }

    IEnumerable<string> LoadMenu()
    {
        // The load takes effect during a frame, so one must run before the roots are read.
        Scene.Load("Menu");
        _driver.RunFrame();
        return Scene.OwnRoots.Select(root => root.Name);
    }

    sealed class Sign : Component
    {
        public TextAsset? words = null;
        public List<Transform> posts = [];

        public Color Tint { get; set; }
        public Action? Clicked { get; set; }
    }
}
