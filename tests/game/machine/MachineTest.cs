namespace Scrapfall.Tests;

/// <summary>The real machine with idle factories, into which a test drops what it needs. No error may be logged.</summary>
public abstract class MachineTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.AfterTutorial();

    protected static GameController Controller => GameController.Ins;

    protected static Vector3 BetweenHammers => Controller.hammers.hammerBreakArea.Transform.Position;

    protected static Vector3 BetweenGears => Controller.wheels.breakArea.Transform.Position;

    protected static Vector3 MidAir => new(0, 6, 0);

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
    }

    protected static Template Vehicle(int index = 3) => Factorys.Ins.GetFactory(index).ProPre;

    protected static Template Piece(Template whole, int number = 1) => whole.Build().Get<Block>()!.parts[number];

    protected static Block Drop(Template template, Vector3 position, float degrees = 0)
    {
        var block = Block.Spawn(template, position, Factorys.Ins.Transform, level: 1);
        block.Transform.Angle = degrees;
        return block;
    }

    protected static bool IsWhole(Block block) => block.Owner.ActiveInHierarchy;

    /// <summary>Takes the speeds out of the controller's hands: nothing falls, turns or strikes until the test says so.</summary>
    protected static void StandStill()
    {
        Controller.Enabled = false;
        Physics.Gravity = Vector2.Zero;
        Controller.wheels.Speed = Controller.hammers.Speed = Controller.factorys.Speed = 0;
    }

    /// <summary>Keeps a block in one place, as a pile would.</summary>
    protected void Pin(Block block, Vector3 position, double seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; Game.RunFrame())
        {
            block.Transform.Position = position;
            block.Get<Body>()!.Velocity = Vector2.Zero;
        }
    }

    protected int Count(BlockType type) => Game.Blocks.Count(block => block.type == type);
}
