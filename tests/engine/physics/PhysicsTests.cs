/*
 * Plays small physics scenes and checks what bodies do and what their listeners hear. The helpers
 * at the end build a floor, trigger zones and unit boxes; Add puts them into the static Scene that
 * the driver steps, and Ear writes down the contact events. Tests run for some time to let things
 * settle before they look.
 */
namespace Scrapfall.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Driver _game = new();

    /// <summary>
    /// Errors are checked after the game is disposed, so one logged while it shuts down fails the
    /// test too.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Both_sides_hear_enter_then_stay_at_rest_and_exit()
    {
        var floor = Add(Floor().With(out Ear floorEar));
        var box = Add(Box(0, 1).With(out Ear boxEar));
        _game.RunFor(3);
        var stays = floorEar.Stays;
        _game.RunFrames(10);
        // Stay events come once a frame for a resting pair. The box rests at 0.5, half its height
        // above the floor's top at 0.
        Assert.Equal(stays + 10, floorEar.Stays);
        Assert.Equal(0.5, box.Position.Y, 0.05);

        floor.Position += new Vector3(0, -50, 0);
        _game.RunFrames(2);
        Assert.Equal(["hit Box", "left Box"], floorEar.Heard);
        Assert.Equal(["hit Floor", "left Floor"], boxEar.Heard);
    }

    [Fact]
    public void An_object_deactivated_by_one_event_causes_no_more_even_if_it_is_reused_at_once()
    {
        var entered = 0;
        // The zones span -1.1 to -0.1 and 0.1 to 1.1, so the box, from -0.5 to 0.5, overlaps both
        // in the same step. Whichever hears it first moves it away, and the other must then stay
        // silent.
        Add(Zone().At(-0.6f, 0).With(new Ear { Entered = Recycle }));
        Add(Zone().At(0.6f, 0).With(new Ear { Entered = Recycle }));
        Add(Box(0, 0));
        _game.RunFrames(3);
        Assert.Equal(1, entered);

        void Recycle(Collider other)
        {
            entered++;
            other.Owner.SetActive(false);
            other.Owner.At(100, 0).SetActive(true);
        }
    }

    [Fact]
    public void A_reused_body_comes_back_at_rest()
    {
        var box = Add(Box(0, 0));
        _game.RunFor(1);
        box.Owner.SetActive(false);
        // Speed kept from a second of falling would carry the box off 3 within the one frame that
        // follows.
        box.Owner.At(3, 3).SetActive(true);
        _game.RunFrame();
        Assert.Equal(3, box.Position.Y, 0.01);
    }

    [Fact]
    public void A_driven_collider_pushes_at_the_speed_of_its_transform()
    {
        Physics.Gravity = Vector2.Zero;
        var ram = Add(new SceneObject("Ram").At(-2, 0).With(new PolygonCollider(Square) { IsDriven = true }));
        var box = Add(Box(0, 0));
        // The ram moves before each frame runs, at 2 units a second. Its right edge starts at -1.5
        // and the box's left one at -0.5, so it closes a gap of 1 before it pushes.
        for (var i = 0; i < 50; i++, _game.RunFrame())
            ram.Position += new Vector3(2 * Time.StepSeconds, 0, 0);
        Assert.Equal(2, box.Owner.Get<Body>()!.Velocity.X, 0.05);
    }

    [Fact]
    public void A_driven_collider_that_turns_into_a_trigger_in_a_zone_swaps_only_its_solid_contacts()
    {
        var plank = new PolygonCollider(Square) { IsDriven = true };
        Add(new SceneObject("Plank").With(plank).With(out Ear ear));
        Add(Zone());
        Add(Box(0, 1.1f));
        _game.RunFor(1);
        // Sorted, because the order in which the two contacts begin is not part of what is tested.
        Assert.Equal(["entered Zone", "hit Box"], ear.Heard.Order());

        ear.Heard.Clear();
        plank.IsTrigger = true;
        _game.RunFrames(2);
        // No exit from the zone may appear: that contact was a trigger before and stays one.
        Assert.Equal(["left Box", "entered Box"], ear.Heard);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(-3, -1)]
    public void A_conveyor_carries_a_box_at_its_speed_mirrored_or_not(float speed, float scaleX)
    {
        // The mirrored floor must not turn the belt's direction round, so the box ends at the
        // given speed, sign included.
        Add(Floor().Scaled(scaleX, 1).With(new Conveyor { Speed = speed }));
        var box = Add(Box(0, 0.5f));
        _game.RunFor(2);
        Assert.Equal(speed, box.Owner.Get<Body>()!.Velocity.X, 0.05);
    }

    [Fact]
    public void Colliders_follow_scaling_and_bodies_ignore_a_moving_parent()
    {
        Physics.Gravity = Vector2.Zero;
        var parent = Add(new SceneObject("Parent", Box(20, 0).As(out var box), Zone()));
        Assert.Null(Physics.ColliderAt(new Vector2(0, 1.2f)));

        // Children[1] is the zone. Three times as high, it reaches up to 1.5 instead of 0.5 and so
        // covers the probed point at 1.2.
        parent.Children[1].Owner.Scaled(1, 3);
        parent.Position = new Vector3(0.1f, 0, 0);
        _game.RunFrame();
        Assert.Equal("Zone", Physics.ColliderAt(new Vector2(0, 1.2f))?.Owner.Name);
        Assert.Equal(20, box.Transform.Position.X, 0.001);
    }

    [Fact]
    public void Only_listed_layers_meet_and_a_pointer_prefers_a_body_to_its_zone()
    {
        Physics.MeetOnly((0, 1));
        Add(Floor());
        Add(Zone());
        var (held, lost) = (Add(Box(0, 0.5f).OnLayer(1)), Add(Box(3, 0.5f).OnLayer(2)));
        _game.RunFor(1);
        Assert.True(held.Position.Y > 0 && lost.Position.Y < -2);
        // The point (0, 0.2) lies both in the zone, which ends at 0.5, and in the box resting from
        // 0 to 1.
        Assert.Same(held.Owner, Physics.ColliderAt(new Vector2(0, 0.2f))?.Owner);
    }

    [Fact]
    public void Bodies_born_on_one_point_part_without_flying_off()
    {
        Physics.Gravity = Vector2.Zero;
        Transform[] boxes = [Add(Box(0, 0)), Add(Box(0, 0)), Add(Box(0, 0))];
        _game.RunFor(2);
        Assert.All(boxes, box => Assert.InRange(box.Position.Length(), 0, 2));
        // Boxes that share a centre give no direction to part in. Side by side they would be 1
        // apart; 0.9 allows for some overlap.
        Assert.True(Vector3.Distance(boxes[0].Position, boxes[1].Position) > 0.9f);
    }

    [Fact]
    public void Bodies_that_lie_in_a_zone_and_on_each_other_step_without_garbage()
    {
        Add(Floor());
        Add(Zone().Scaled(10, 10).With<Ear>());
        for (var i = 0; i < 6; i++)
            Add(Box(i % 3 * 1.5f, i / 3 * 1.2f).With<Ear>());
        // The boxes have to settle first, because an Ear builds a string for each enter or exit
        // but only counts up while contact lasts.
        _game.RunFor(2);
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Garbage.BytesFrom(() => _game.RunFrames(10))));
    }

    [Fact]
    public void Contacts_count_the_pairs_worked_out_and_only_the_solid_ones_that_touch()
    {
        Add(Floor());
        Add(Box(0, 0.5f));
        _game.RunFor(1);
        Assert.Equal(new ContactTally(Pairs: 1, Solid: 1), Physics.Contacts);

        // A zone over the box touches the box and the floor, and neither contact is solved.
        Add(Zone().At(0, 0.5f).Scaled(3, 3));
        _game.RunFor(0.1f);
        Assert.Equal(new ContactTally(Pairs: 3, Solid: 1), Physics.Contacts);
    }

    [Fact]
    public void A_bare_pile_of_as_many_bodies_as_asked_settles_in_its_box()
    {
        for (var i = 0; i < 30; i++)
            Add(Box(i % 5, i / 5));
        Add(Zone());
        // Asks for ten more bodies than the 30 in play, so the count must come from the argument
        // and not from the scene.
        var pile = BarePile.OfBodiesInPlay(count: 40);
        pile.Step(50);
        Assert.Equal(40, pile.BodyCount);
        Assert.InRange(pile.Top, 0.5f, 6);
        Assert.InRange(pile.Contacts.Solid, pile.BodyCount, pile.Contacts.Pairs);
    }

    static Rect Square => Rect.Around(Vector2.Zero, Vector2.One);

    static Transform Add(SceneObject root) => Scene.Add(root).Transform;

    /// <summary>
    /// Its top lies at y = 0, so a unit box rests on it with its centre at 0.5.
    /// </summary>
    static SceneObject Floor() => new SceneObject("Floor").With(new PolygonCollider(new Rect(-20, -2, 40, 2)));

    static SceneObject Zone() => new SceneObject("Zone").With(new PolygonCollider(Square) { IsTrigger = true });

    static SceneObject Box(float x, float y) => new SceneObject("Box").At(x, y).With<Body>().With(new PolygonCollider(Square));

    /// <summary>
    /// Solid contacts are noted as hit and left, triggers as entered and exited, which lets a test
    /// tell the kinds apart. Stays are only counted, to keep them free of garbage.
    /// </summary>
    sealed class Ear : Component, IContactListener, IStayListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Action<Collider>? Entered { get; init; }

        public void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.Owner}");

        public void OnCollisionExit(Collider other) => Heard.Add($"left {other.Owner}");

        public void OnCollisionStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exited {other.Owner}");

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add($"entered {other.Owner}");
            Entered?.Invoke(other);
        }
    }
}
