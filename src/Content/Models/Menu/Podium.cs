namespace Kelmoria.Content;

/// <summary>
/// The menu's stage: a lit, stepped round plinth that holds the chosen tank in the middle, two lower plinths behind it for the
/// others, a ring of lamps, and a forest clearing all round, so that the menu's camera, which looks along +Z, never sees emptiness.
/// </summary>
public static class Podium
{
    /// <summary>The middle spot and the two beside and behind it.</summary>
    public const int Spots = 3;

    /// <summary>The tanks behind stand a little smaller, so that the chosen one leads.</summary>
    const float SideScale = 0.86f;

    /// <summary>Turns each tank from facing away to showing its front and its left flank to the camera.</summary>
    const float ShowingYaw = 200f;

    static readonly (Vector3 Position, float Yaw)[] spots =
    [
        (new(0f, PodiumMeshes.MainTop, 0f), ShowingYaw),
        (new(-PodiumMeshes.SideSpread, PodiumMeshes.SideTop, PodiumMeshes.SideDepth), ShowingYaw - 12f),
        (new(PodiumMeshes.SideSpread, PodiumMeshes.SideTop, PodiumMeshes.SideDepth), ShowingYaw + 12f),
    ];

    public static Entity Build()
    {
        var podium = new Entity("Podium",
            Still("Plinth", PodiumMeshes.Plinths),
            Still("Lamps", PodiumMeshes.Lamps),
            Still("Backdrop", PodiumMeshes.Backdrop));
        for (var i = 0; i < Spots; i++)
        {
            var (position, yaw) = spots[i];
            podium.Add(new Entity(SpotName(i)) { LocalPosition = position, LocalAngles = new(0f, yaw, 0f), LocalScale = new(i == 0 ? 1f : SideScale) });
        }

        return podium;
    }

    /// <summary>Stands the tank on spot 0 (the middle), 1 (behind on the left) or 2 (behind on the right).</summary>
    public static void Place(Entity podium, Entity tank, int spot)
    {
        tank.SetParent(Spot(podium, spot), keepWorldPose: false);
        (tank.LocalPosition, tank.LocalRotation, tank.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public static Entity Spot(Entity podium, int spot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(spot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(spot, Spots);
        return podium.FindChild(SpotName(spot)) ?? throw new ArgumentException("That is not a podium.", nameof(podium));
    }

    static string SpotName(int spot) => $"Spot{spot}";

    static Entity Still(string name, Mesh mesh) => new(name, new MeshRenderer(mesh) { IsStatic = true });
}
