/*
 * Places built tanks on the podium's spots and checks where they end up, which way they face and
 * whether the stage's meshes are sound. Each test builds its podium inside a world that the
 * constructor enters and Dispose tears down. Spot 0 is the chosen tank's place in the middle, and
 * the later spots lie to the left and right behind it.
 */
namespace Kelmoria.Game.Tests.Models;

public sealed class PodiumTests : IDisposable
{
    /// <summary>
    /// An exception that reaches the log fails the assertion here instead of passing unnoticed.
    /// </summary>
    readonly World world = new(new() { LogSink = entry => Assert.Null(entry.Exception) });
    readonly World.Scope scope;

    public PodiumTests() => scope = world.Enter();

    public void Dispose()
    {
        world.Dispose();
        scope.Dispose();
    }

    [Fact]
    public void The_chosen_tank_stands_in_the_middle_facing_the_camera_and_the_others_behind()
    {
        var podium = Podium.Build();
        var tanks = Enum.GetValues<TankModel>().Select(TankModels.Build).ToArray();
        // Models are paired with spots by index, so there must be at least as many models as
        // spots.
        for (var spot = 0; spot < Podium.Spots; spot++) Podium.Place(podium, tanks[spot], spot);

        var (middle, left, right) = (tanks[0].Position, tanks[1].Position, tanks[2].Position);
        Assert.Equal(0f, middle.X, 0.001f);
        Assert.True(left.X < -1f && right.X > 1f);
        // The camera looks from negative Z, so a greater Z is farther away.
        Assert.True(left.Z > middle.Z + 1f && right.Z > middle.Z + 1f, "the others stand behind");
        Assert.True(middle.Y > left.Y, "the chosen one stands highest");
        // A forward Z under -0.8 lets a tank stand up to about 37 degrees off the camera's line,
        // enough for a slanted pose.
        Assert.All(tanks, tank => Assert.True(tank.Forward.Z < -0.8f, $"{tank.Name} shows its front to a camera at -Z"));
    }

    [Fact]
    public void Moving_a_tank_to_another_spot_takes_it_off_the_first()
    {
        var podium = Podium.Build();
        var tank = TankModels.Build(TankModel.Deroduv);

        Podium.Place(podium, tank, 0);
        Podium.Place(podium, tank, 2);

        // Placing makes the tank a child of its spot, so the second call has to move it and leave
        // the first spot empty.
        Assert.Empty(Podium.Spot(podium, 0).Children);
        Assert.Same(Podium.Spot(podium, 2), tank.Parent);
        // Spots run from 0 to 2, so 3 is the first index past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => Podium.Place(podium, tank, 3));
    }

    [Fact]
    public void The_stage_is_sound_and_ringed_by_a_forest()
    {
        var parts = Podium.Build().AllBelow<MeshRenderer>().ToArray();

        Assert.All(parts, part => MeshChecks.AssertFlatAndWhole(part.Mesh, part.Entity.Name));
        // Single also fails when there are two parts of this name, not only when there is none.
        var backdrop = parts.Single(part => part.Entity.Name == "Backdrop").Mesh;
        Assert.True(backdrop.Bounds.Size.X > 30f && backdrop.Bounds.Max.Z > 15f, "the clearing reaches past the camera's view");
        Assert.Contains(backdrop.Vertices.ToArray(), vertex => vertex.Sway > 0f);
        Assert.Contains(parts.Single(part => part.Entity.Name == "Lamps").Mesh.Vertices.ToArray(), vertex => vertex.Glow == 1f);
    }
}
