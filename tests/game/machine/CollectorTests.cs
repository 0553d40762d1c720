/*
 * Checks what the collector pays for pieces that fall into it and how it displays the amounts. The
 * tests stop the machine with StandStill and then set only the gravity and speeds they need. The
 * first one follows whole vehicles through the machine and keeps its own account of what they
 * should pay; the others drop single pieces straight above the collector, so nothing else adds to
 * the result.
 */
namespace Scrapfall.Tests;

public sealed class CollectorTests : MachineTest
{
    static Vector3 AboveCollector => Collector.Ins.Transform.Position;

    [Fact]
    public void The_cash_paid_is_the_value_of_the_pieces_collected_and_survives_a_restart()
    {
        Game.OwnUpTo(5);
        StandStill();
        Controller.wheels.Speed = 30;
        Controller.hammers.Speed = 3;
        Physics.Gravity = new Vector2(0, -10);

        // What goes in is worth a piece each; every break swaps the worth of one piece for that of its own pieces.
        var expected = 0.0;
        var watched = new HashSet<Block>();
        for (var index = 1; index <= 5; index++)
            expected += Worth(Drop(Vehicle(index), MidAir + new Vector3(0, 2 * index, 0)));
        Game.RunUntil(() =>
        {
            // Add returns true only for a block not seen before, so each block object gets a
            // single handler however many frames it lives.
            foreach (var block in Game.Blocks.Where(watched.Add))
                block.Breaking += () => expected += Worth(block) * (block.isGem ? 3 * 2 - 1 : 3 - 1);
            return Game.Blocks.Count == 0;
        });
        Game.RunFor(1.1);

        Assert.Equal(5, Game.Data.DestroyCount.Value);
        // The tolerance is relative because the sum may be large and is added up in floating point
        // in another order.
        Assert.Equal(expected, Game.Cash, tolerance: expected * 1e-9);
        Game.Restart();
        Assert.Equal(expected, Game.Cash, tolerance: expected * 1e-9);
    }

    [Fact]
    public void Gems_super_mode_multiples_luck_and_new_stars_all_multiply_a_piece()
    {
        Game.Own(3, level: 5);
        StandStill();
        Physics.Gravity = new Vector2(0, -10);
        SuperModel.Ins.OpenSuperModel();
        Game.Data.MultipleCash.Value = 4;
        LuckToolFactory.Ins.OpenLuckMultiple(time: 60, multiple: 8);
        for (var vehicle = 16; vehicle <= 20; vehicle++)
            Game.Data.GetCarLevelByIndex(vehicle).Value = 200;
        EncryptedPrefs.SetInt("StarNum", 15);

        var gemDebris = Piece(Vehicle(3), 0).Build().Get<ChangeToGem>()!.parts[0];
        Drop(gemDebris, AboveCollector);
        Game.RunUntil(() => Game.Cash > 0 && Collector.Ins.RealIncome > 0, limitSeconds: 3);

        // The twos stand for the gem and for super mode; with 4 and 8 the piece pays 128 times its
        // table value.
        var value = Game.Config.GetDebrisValueByLevelAndCarIndex(5, 3) * 2 * 2 * 4 * 8;
        // The factor of 1.3 reaches the cash but not RealIncome, which is compared with the plain
        // product.
        Assert.Equal(value * 1.3, Game.Cash, tolerance: 0.01);
        Assert.Equal(value, Collector.Ins.RealIncome);
        Game.RunUntil(() => Collector.Ins.RealIncome < value, limitSeconds: 2);
        // RealIncome falls in steps: the first one takes off an eighth.
        Assert.Equal(value * 0.875, Collector.Ins.RealIncome);
    }

    [Fact]
    public void A_piece_of_a_vehicle_that_is_not_owned_is_removed_unpaid()
    {
        // Taking a piece twice goes from vehicle to component to debris.
        Drop(Piece(Piece(Vehicle())), AboveCollector);
        Game.RunFor(2);
        Assert.Empty(Game.Blocks);
        Assert.Equal(0, Game.Cash);
    }

    [Fact]
    public void A_few_amounts_are_all_drawn_and_of_a_flood_only_those_that_cover_no_other()
    {
        Game.Own(3);
        StandStill();
        Physics.Gravity = new Vector2(0, -10);
        var debris = Piece(Piece(Vehicle()));
        for (var piece = 0; piece < 3; piece++)
            Drop(debris, AboveCollector);
        Game.RunFor(0.8);
        // Three amounts at the same spot are all drawn although they cover each other; hiding
        // starts only with more.
        Assert.Equal(3, Drawn().Count);

        for (var frame = 0; frame < 100; frame++)
        {
            // Cycles through five places from -0.8 to 0.8, 0.4 apart. Texts taken as 0.75 wide
            // would overlap their neighbours at equal height.
            Drop(debris, AboveCollector + new Vector3(frame % 5 * 0.4f - 0.8f, 0, 0));
            Game.RunFrame();
            var boxes = Drawn().ConvertAll(text => Rect.Around(text.Transform.Position.AsVector2(), new Vector2(0.75f, 0.3f)));
            // Each box overlaps itself, so exactly one match means that it touches no other.
            Assert.All(boxes, box => Assert.Single(boxes, box.Overlaps));
        }

        // The lower bound matters too: hiding nearly everything would also pass the overlap check.
        Assert.InRange(Drawn().Count, 5, 30);

        static List<WorldText> Drawn() => Collector.Ins.Owner.GetAllInChildren<WorldText>().FindAll(text => text.Enabled);
    }

    /// <summary>
    /// Uses the level stored for the vehicle at the time of the call, not the level the block was
    /// spawned with.
    /// </summary>
    double Worth(Block piece) =>
        Game.Config.GetDebrisValueByLevelAndCarIndex(Game.Data.GetCarLevelByIndex(piece.Index).Load(), piece.Index);
}
