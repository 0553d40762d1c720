/*
 * Tests how boosts, upgrades and owned vehicles set the speeds, shape and earnings of the machine.
 * Here the controller keeps running, unlike in tests that call StandStill, so speeds are read back
 * after it has applied them. Geometry is compared before and after an upgrade, while the timing
 * tests wait for a known point of the hammers' stroke or of a wheel's turn.
 */
namespace Scrapfall.Tests;

public sealed class MachineLevelTests : MachineTest
{
    /// <summary>
    /// The factor is 1 + 3 × rate: half a boost gives 2.5, a full one 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5, 2.5)]
    [InlineData(1, 4)]
    public void The_boost_multiplies_the_speeds_up_to_their_limits(float rate, float factor)
    {
        Game.Spawn(new HeldBoost(rate));
        // One frame for the boost to be written and another for the controller to act on it.
        Game.RunFrames(2);
        Assert.Equal(Controller.CurrentBaseGearSpeed * factor, Controller.wheels.rightWheel.speed, 0.001);
        Assert.Equal(-Controller.CurrentBaseDropSpeed * factor, Physics.Gravity.Y, 0.001);
        var limit = Game.Config.MaxSpeedLimitMap[ComponentType.MadeSpeed];
        // The factory speed is capped at its limit; the gear and drop speeds above are expected
        // without a cap.
        Assert.Equal(Math.Min(Controller.CurrentBaseMadeSpeed * factor, limit), Controller.ActualFactorySpeed, 0.001);
    }

    [Fact]
    public void Upgrades_reshape_the_machine_but_keep_the_gap_and_the_hammers_bottom_edge()
    {
        var (wheels, hammer) = (Controller.wheels, Controller.hammers.leftHammer.Transform);
        // Measured before the upgrade, which changes the radius and height that Gap and Bottom are
        // computed from.
        var (gap, bottom) = (Gap(), Bottom());
        Game.Upgrade(_ => 1);
        Assert.Equal(gap, Gap(), 0.001);
        Assert.Equal(bottom, Bottom(), 0.001);

        wheels.ToothCount = 7;
        // Of an odd number of teeth the left wheel gets the extra one.
        Assert.Equal((4, 3), (Teeth(wheels.leftWheel), Teeth(wheels.rightWheel)));
        Assert.Equal(60, wheels.rightWheel.Transform.Angle, 0.01);

        static int Teeth(Wheel wheel) => wheel.Owner.GetAllInChildren<Tooth>().Count;
        // The wheels stand symmetrically about x = 0, so twice the distance from the centre to the
        // right wheel's rim is the whole gap.
        float Gap() => 2 * (wheels.rightWheel.Transform.Position.X - Controller.CurrentBaseGearRadius);
        float Bottom() => hammer.Position.Y - Controller.CurrentBaseHammerHeight / 2;
    }

    [Fact]
    public void A_tooth_is_solid_except_where_it_passes_its_conveyor()
    {
        var tooth = Controller.wheels.leftWheel.Owner.GetInChildren<Tooth>()!.Get<Collider>()!;
        // As a trigger the collider reports contacts but pushes nothing. This must happen on the
        // outer side of the left wheel and end again as the wheel turns on.
        Game.RunUntil(() => tooth.IsTrigger, limitSeconds: 5);
        Assert.True(tooth.Transform.Position.X < Controller.wheels.leftWheel.Transform.Position.X);
        Game.RunUntil(() => !tooth.IsTrigger, limitSeconds: 5);
    }

    [Fact]
    public void The_hammers_sound_at_each_end_of_their_stroke()
    {
        List<string> heard = [];
        AudioManager.Ins.SfxPlayer.Source.Played += clip => heard.Add(clip.Name);
        Game.RunUntil(() => heard.Count == 3, limitSeconds: 5);
        Assert.Equal(["hammer2", "hammer1", "hammer2"], heard);
    }

    [Fact]
    public void The_first_vehicle_reaches_the_hammers_whole_and_unhurried_wherever_they_are_in_their_stroke()
    {
        var factory = Factorys.Ins.GetFactory(1);
        // Tries 20 starting points, 0 to 76 frames after the hammers begin to open.
        for (var frames = 0; frames < 80; frames += 4)
        {
            // Waiting for closing and then for opening finds the moment of reversal, so each
            // offset is counted from the same point.
            Game.RunUntil(() => !Controller.hammers.IsPositive);
            Game.RunUntil(() => Controller.hammers.IsPositive);
            Game.RunFrames(frames);
            var (bicycle, droppedAt) = (Drop(factory.ProPre, factory.Transform.Position), Time.Now);
            Game.RunUntil(() => bicycle.touchHammerBreakAreaCount > 0, limitSeconds: 4);
            Assert.True(IsWhole(bicycle) && Time.Now - droppedAt > 0.6);
            // Removed so that it cannot get in the way of the next one.
            SceneObjectPool.Instance.Free(bicycle.Owner);
        }
    }

    [Fact]
    public void The_rates_count_a_vehicle_as_soon_as_it_is_stored_except_the_last()
    {
        Game.Own(15);
        Assert.Equal(1, Controller.MadeRate);
        // Written straight to storage, so the rates must read the stored level and not a copy
        // taken earlier.
        EncryptedPrefs.SetInt("car2level", 7);
        var debris = Game.Config.GetDebrisValueByLevelAndCarIndex(7, 2);
        // Only vehicle 2 counts, with nine debris per vehicle; vehicle 15 is owned but adds
        // nothing.
        Assert.Equal(debris * 9 * Controller.CurrentBaseMadeSpeed, Controller.BaseRate);
    }

    [Fact]
    public void Gaining_gems_sends_six_to_the_counter()
    {
        Game.Data.Gem.Value += 5;
        Game.RunFor(0.7);
        // Five gems send six sprites, so the number in flight is not the amount gained.
        Assert.Equal(6, Flying());
        Game.Data.Gem.Value -= 5;
        Game.RunFor(1.2);
        // Losing gems launches none, and by now the first six have arrived and gone.
        Assert.Equal(0, Flying());

        static int Flying() => Controller.parent.Owner.GetAllInChildren<SpriteRenderer>().Count;
    }

    /// <summary>
    /// Writes the rate again in every late frame, so the boost stays at the tested value instead of
    /// following the button.
    /// </summary>
    sealed class HeldBoost(float rate) : Component
    {
        protected override void OnLateFrame() => Controller.BuffButtonRate = rate;
    }
}
