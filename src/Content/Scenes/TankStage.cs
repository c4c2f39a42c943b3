namespace Kelmoria.Content;

/// <summary>
/// The world behind the menu: the three tanks on their lit podium in the forest clearing, and the camera that looks at them
/// along +Z and draws them behind the interface.
/// </summary>
public static class TankStage
{
    /// <summary>From the bottom to the top of a 16:9 picture; a narrower screen keeps that width and sees more above and below.</summary>
    const float FieldOfView = 33f;
    const float WideScreen = 16f / 9f;

    /// <summary>
    /// A little to the right of the middle tank, so that the tanks stand in the open space between the entries at the left
    /// and the quests at the right, which is wider on the left.
    /// </summary>
    const float Aside = 0.3f;
    static readonly Vector3 CameraAt = new(Aside, 1.9f, -5.8f);
    static readonly Vector3 LookingAt = new(Aside, 0.75f, 0.5f);

    /// <summary>The tanks and the plinths they stand on cast shadows; the trees far behind do not need to.</summary>
    static readonly Lighting Light = Lighting.Studio with { ShadowArea = Bounds.Around(new(0f, 0.6f, 0.8f), new(7f, 2.4f, 5f)) };

    public static Entity Build()
    {
        var podium = Podium.Build();
        podium.Add(PodiumTanks.Build(podium));

        var camera = new Entity("Menu Camera", new Camera { FieldOfView = FieldOfView, NarrowestAspect = WideScreen, Lighting = Light, Sky = Sky.Day })
        {
            Position = CameraAt,
        };
        camera.LookAt(LookingAt);
        return new Entity("Tank Stage", podium, camera);
    }
}
