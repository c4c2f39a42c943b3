namespace Kelmoria.Content;

/// <summary>
/// The lit corner of the world where the menu shows the tanks off: a camera that draws the podium into a picture, and the
/// picture in the middle of the menu.
/// </summary>
public sealed class TankStage
{
    const int PictureWidth = 1280;
    const int PictureHeight = 800;
    const float FieldOfView = 30f;

    /// <summary>Far from the arena's origin, so that nothing else the scene holds can stray into view.</summary>
    static readonly Vector3 Spot = new(0f, -200f, 0f);

    static readonly Vector3 CameraOffset = new(0f, 2.1f, -6.4f);
    const float CameraPitch = 14f;

    public TankStage()
    {
        var picture = new RenderImage(PictureWidth, PictureHeight);
        var camera = new Entity("Tank Camera", new Camera { Target = picture, Lighting = Lighting.Studio, FieldOfView = FieldOfView })
        {
            Position = Spot + CameraOffset,
            LocalAngles = new(CameraPitch, 0f, 0f),
        };
        PodiumSpot = new Entity("Podium Spot") { Position = Spot };
        Root = new Entity("Tank Stage", camera, PodiumSpot);
        View = new Entity("Tank View", new CameraImage { Source = picture })
            .Pinned(Anchor.Centre, new(PictureWidth, PictureHeight), new(0f, -40f));
    }

    /// <summary>The camera and the spot; a root of the scene.</summary>
    public Entity Root { get; }

    /// <summary>Where the podium stands, with the tanks on it.</summary>
    public Entity PodiumSpot { get; }

    /// <summary>The picture, for the menu's canvas.</summary>
    public Entity View { get; }
}
