namespace Kelmoria.Content;

/// <summary>
/// The world behind the menu: the three tanks on their lit podium in the forest clearing, and the camera that looks at them
/// along +Z and draws them behind the interface.
/// </summary>
public static class TankStage
{
    /// <summary>Wide enough that the tanks beside the middle one stay whole on a 4:3 screen.</summary>
    const float FieldOfView = 33f;
    static readonly Vector3 CameraAt = new(0f, 1.9f, -5.8f);
    static readonly Vector3 LookingAt = new(0f, 0.75f, 0.5f);

    /// <summary>The tanks and the plinths they stand on cast shadows; the trees far behind do not need to.</summary>
    static readonly Lighting Light = Lighting.Studio with { ShadowArea = Bounds.Around(new(0f, 0.6f, 0.8f), new(7f, 2.4f, 5f)) };

    public static Entity Build()
    {
        var podium = Podium.Build();
        podium.Add(PodiumTanks.Build(podium));

        var camera = new Entity("Menu Camera", new Camera { FieldOfView = FieldOfView, Lighting = Light, Sky = Sky.Day })
        {
            Position = CameraAt,
        };
        camera.LookAt(LookingAt);
        return new Entity("Tank Stage", podium, camera);
    }
}
