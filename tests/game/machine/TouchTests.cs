/*
 * Plays touches on the running machine and checks what they change. A tap must break a vehicle but
 * leave a loose part alone; drags, a flick and the wheel must move the camera; and a drag must
 * still work once after the scene is loaded again.
 */
namespace Scrapfall.Tests;

public sealed class TouchTests : MachineTest
{
    static readonly Vector2 Middle = new(540, 1200);

    static float CameraY => Camera.Main!.Transform.Position.Y;

    [Fact]
    public void A_tap_breaks_a_vehicle_but_not_its_parts_and_counts_as_a_tap()
    {
        StandStill();
        var crunches = 0;
        AudioManager.Ins.SfxPlayer.Source.Played += clip => crunches += Path.GetFileName(clip.Name) == "crunch" ? 1 : 0;
        var car = Drop(Vehicle(), MidAir);
        Game.RunFrame();
        Game.Click(car.Owner);
        Game.RunFor(0.5);
        // By now the car has broken, so the first block is one of its parts. The count staying at
        // 3, with a single crunch, shows that this second tap broke nothing.
        Game.Click(Game.Blocks[0].Owner);

        Assert.Equal((3, 1), (Count(BlockType.Component), crunches));
        Assert.Equal((1, 1), (Game.Data.ClickDestroyCount.Value, Game.Data.DaClickDestroyCount.Value));
        Assert.Equal(0, Game.Data.DestroyCount.Value);
    }

    [Fact]
    public void Drag_flick_and_wheel_move_the_camera_within_the_machine()
    {
        Game.Drag(Middle, Middle - new Vector2(0, 300));
        Game.RunFor(1);
        Assert.Equal(MachineScene.HomeY + 3, CameraY, 0.01);

        Game.Drag(Middle, Middle - new Vector2(0, 300), flick: true);
        Game.RunFor(2);
        // Two plain drags would end at 3 + 3 = 6, so passing 6.5 shows that the flick glides on.
        Assert.True(CameraY > MachineScene.HomeY + 6.5);

        Game.Wheel(Middle, 100);
        Game.RunFor(1);
        Assert.Equal(Camera.Main!.Get<TouchController>()!.cameraArea.X, CameraY);
        Game.Wheel(Middle, -100);
        Game.RunFor(1);
        Assert.Equal(MachineScene.HomeY, CameraY);
    }

    [Fact]
    public void After_a_scene_reload_the_old_handlers_and_pooled_objects_are_gone()
    {
        Game.Own(1);
        Game.RunUntil(() => Game.Cash > 0);
        Scene.Load(MenuScene.Name);
        Game.RunFrame();

        var cash = Game.Cash;
        Game.Drag(Middle, Middle - new Vector2(0, 300));
        // An old handler still listening would move the camera too, past 3.
        Assert.Equal(MachineScene.HomeY + 3, CameraY, 0.01);
        Game.RunUntil(() => Game.Cash > cash);
    }
}
