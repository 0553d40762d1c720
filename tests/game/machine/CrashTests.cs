/*
 * Tests when blocks break and what they leave behind: a vehicle gives three components, and each
 * component three debris. The constructor stops the machine before each test, so blocks move only
 * as far as a test allows. Blocks are placed by hand at the gears, at the hammers or in mid-air,
 * and then either the contact rules break them or the test calls Break itself.
 */
namespace Scrapfall.Tests;

public sealed class CrashTests : MachineTest
{
    public CrashTests() => StandStill();

    static Hammers Hammers => Controller.hammers;

    [Fact]
    public void A_vehicle_breaks_into_three_parts_on_a_tooth()
    {
        var tooth = Controller.wheels.leftWheel.toothContainer.GetInChildren<Tooth>()!;
        var car = Drop(Vehicle(), tooth.Transform.Position + new Vector3(0, 0.7f, 0));
        Game.RunFrames(2);
        Assert.False(IsWhole(car));
        Assert.Equal((3, 1), (Count(BlockType.Component), Game.Data.DestroyCount.Value));

        // Breaking a vehicle that is already broken must add no parts.
        car.Break();
        Assert.Equal(3, Count(BlockType.Component));
    }

    [Fact]
    public void The_break_area_alone_breaks_a_vehicle_but_a_part_needs_a_tooth_as_well()
    {
        // Without teeth only the break area is left to act on the vehicle.
        Controller.wheels.ToothCount = 0;
        var car = Drop(Vehicle(), BetweenGears + new Vector3(0, 1.2f, 0));
        Game.RunFrames(2);
        Assert.False(IsWhole(car));
        // Clears away the parts of the first vehicle, so that the debris counted below can come
        // only from the part dropped next.
        Game.Blocks.ForEach(block => SceneObjectPool.Instance.Free(block.Owner));

        var part = Drop(Piece(Vehicle()), BetweenGears);
        Game.RunFor(1);
        Assert.True(IsWhole(part));

        Controller.wheels.ToothCount = 8;
        Game.RunUntil(() => !IsWhole(part), limitSeconds: 1);
        Assert.Equal(3, Count(BlockType.Debris));
    }

    [Fact]
    public void A_tooth_outside_the_break_area_leaves_a_part_whole()
    {
        var tooth = Controller.wheels.leftWheel.toothContainer.GetInChildren<Tooth>()!;
        var part = Drop(Piece(Vehicle()), tooth.Transform.Position + new Vector3(0, 0.5f, 0));
        // Waits for proof of contact with the gear; otherwise the part could stay whole merely
        // because it touched nothing.
        Game.RunUntil(() => part.touchGearCount > 0, limitSeconds: 1);
        Game.RunFor(1);
        Assert.True(IsWhole(part));
    }

    [Theory]
    [InlineData(false, 1f, true)]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0.1f, false)]
    public void A_vehicle_touching_both_hammers_breaks_only_while_they_close(bool opening, float speed, bool breaks)
    {
        // Must come before the direction and speed are set, since OpenHammers changes both by
        // running the hammers.
        OpenHammers(gap: 1.3f);
        Hammers.IsPositive = opening;
        Hammers.Speed = speed;
        var car = Drop(Vehicle(), BetweenHammers - new Vector3(0, 0.2f, 0));
        Game.RunFrames(2);
        Assert.Equal(breaks, !IsWhole(car));
        // When the vehicle is to stay whole, it must still touch both hammers, so that speed or
        // direction is the reason and not a missing contact.
        Assert.True(breaks || (car.touchLeftHammer && car.touchRightHammer));
    }

    [Fact]
    public void The_grate_holds_a_vehicle_between_the_hammers_and_lets_its_parts_through()
    {
        OpenHammers(gap: 2.6f);
        Hammers.Speed = 0;
        Physics.Gravity = new Vector2(0, -10);
        var car = Drop(Vehicle(), BetweenHammers);
        Game.RunFor(2);
        Assert.True(IsWhole(car) && car.touchHammerBreakAreaCount == 1);

        car.Break();
        Game.RunFor(1);
        // Every part must have dropped more than 1.5 below the middle of the hammers, past the
        // place where the vehicle was held.
        Assert.All(Game.Blocks, part => Assert.True(part.Transform.Position.Y < BetweenHammers.Y - 1.5f));
    }

    [Fact]
    public void Of_two_vehicles_side_by_side_between_closing_hammers_one_breaks()
    {
        OpenHammers(gap: 2.6f);
        var aside = new Vector3(0.55f, 0, 0);
        Block[] cars = [Drop(Vehicle(), BetweenHammers - aside, 90), Drop(Vehicle(), BetweenHammers + aside, -90)];
        var wasHeldByOneHammer = false;
        // Read at the moment of breaking: true if exactly one hammer touches the vehicle, which is
        // then squeezed against its neighbour instead of the second hammer.
        foreach (var car in cars)
            car.Breaking += () => wasHeldByOneHammer = car.touchLeftHammer != car.touchRightHammer;

        Hammers.IsPositive = false;
        Hammers.Speed = 0.5f;
        Game.RunUntil(() => Game.Data.DestroyCount.Value > 0, limitSeconds: 2);
        Assert.Single(cars, IsWhole);
        Assert.True(wasHeldByOneHammer);
    }

    [Fact]
    public void A_gem_part_yields_gem_debris_and_is_an_ordinary_part_again_when_reused()
    {
        var template = Piece(Vehicle(4), 0);
        // Time left in the mode is what turns the spawned part into a gem; setting it to 0 below
        // ends that.
        RedDiamondMod.Ins.LeftTime = 60;
        var part = Drop(template, MidAir);
        var gemSprite = part.Get<SpriteRenderer>()!.Sprite;
        part.Break();
        Assert.Equal([1, 1, 1], Game.Blocks.Select(debris => debris.judgeGem));

        RedDiamondMod.Ins.LeftTime = 0;
        // The pool hands back the same object, so traces of the gem, such as its sprite, would
        // show here if they were not reset.
        Assert.Same(part, Drop(template, MidAir));
        Assert.NotSame(gemSprite, part.Get<SpriteRenderer>()!.Sprite);
        part.Break();
        // The three gem debris from before are still present; only the new ones count as 0.
        Assert.Equal(3, Game.Blocks.Count(debris => debris.judgeGem == 0));
    }

    [Fact]
    public void Every_vehicle_yields_nine_debris_of_its_own()
    {
        for (var index = 1; index <= Vehicles.Count; index++)
        {
            Drop(Vehicle(index), MidAir).Break();
            // FindAll makes a separate list first, so breaking the parts can change Game.Blocks
            // during the loop. Debris of earlier vehicles is still lying about, hence the check of
            // the index.
            Game.Blocks.FindAll(block => block.type == BlockType.Component).ForEach(part => part.Break());
            Assert.Equal(9, Game.Blocks.Count(block => block.Index == index && block.type == BlockType.Debris));
        }
    }

    void OpenHammers(float gap)
    {
        const float HeadWidth = 1.4f;

        Hammers.Speed = 1;
        // The heads stand symmetrically about x = 0, so the free space is twice the centre's x
        // less one head width: a gap of 1.3 needs x = 1.35. The hammers are left running at speed
        // 1, so the caller sets the speed it wants afterwards.
        Game.RunUntil(() => 2 * Hammers.rightHammer.Transform.Position.X - HeadWidth >= gap);
    }
}
