namespace Kelmoria.Engine;

/// <summary>Looks along its entity's forward, and draws what it sees to the screen or into an image.</summary>
public sealed class Camera : Component
{
    /// <summary>The first camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Stage.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i] is { Target: null, IsOverlay: false }) return cameras[i];
            }

            return null;
        }
    }

    /// <summary>From the bottom to the top of the picture, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 300f;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>Without a sky, the <see cref="Background"/> shows.</summary>
    public Sky? Sky { get; set; }

    /// <summary>Left clear, a render image shows only its subject.</summary>
    public Colour Background { get; set; } = Colour.Clear;

    /// <summary>Null for the screen.</summary>
    public RenderImage? Target { get; set; }

    /// <summary>Cameras of a higher order draw later.</summary>
    public int Order { get; init; }

    /// <summary>Draws over what earlier cameras drew instead of replacing it.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>The size of its picture in pixels.</summary>
    public Vector2 Size => Target is { } image ? new(image.Width, image.Height) : Screen.Size;

    /// <summary>Takes world points, as row vectors, to the camera's own axes.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Entity.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Entity.Rotation));

    /// <summary>
    /// On a picture narrower than this shape (width over height), the view widens upwards and downwards and keeps the width it
    /// has at this shape, so that what stands beside the middle stays in the picture. Zero keeps the height at every shape.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>Half the width and height of the view, one unit ahead.</summary>
    public Vector2 Spread
    {
        get
        {
            var (aspect, height) = (Size.X / Size.Y, MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
            if (aspect < NarrowestAspect) height *= NarrowestAspect / aspect;
            return new Vector2(aspect, 1f) * height;
        }
    }

    /// <summary>X and Y from 0 to 1 across the picture; Z is the distance ahead, and negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Entity.Rotation) * (point - Entity.Position);
        return local.Z == 0f ? Vector3.Zero : new((local.XY / (Spread * local.Z) + Vector2.One) / 2f, local.Z);
    }

    /// <summary>X and Y in pixels from the bottom left; Z is the distance ahead, and negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Size, 1f);

    /// <summary>The point that is <paramref name="depth"/> ahead and shows at that pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Entity.Position + Entity.Rotation * new Vector3((pixel / Size * 2f - Vector2.One) * Spread, 1f) * depth;

    /// <summary>The direction from the camera through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel) => (ScreenToWorld(pixel, 1f) - Entity.Position).Normalized;

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
