namespace Kelmoria.Game;

/// <summary>Fits an image of a camera's picture into its parent at the picture's own shape; on the result screen, into a square.</summary>
public sealed class RawImageAspectRatio : Component
{
    const float SettleSeconds = 0.05f;
    const int QuarterTurn = 90;
    const int HalfTurn = 180;

    public bool inMenu, inResult;
    public float resultScale = 1.3f;
    public CameraImage? thisImage;
    public Box? parent, imageTransform;
    public bool newSize;

    public IEnumerator<Wait> ReSizeCoroutine()
    {
        yield return Wait.Seconds(SettleSeconds);
        SizeToParent();
    }

    /// <summary>Once for each time it is shown.</summary>
    public void SizeToParent()
    {
        if (newSize || thisImage?.Source is not { } picture || parent is null || imageTransform is null) return;
        var aspect = picture.Width / (float)picture.Height;
        var room = parent.Size;
        var turned = Math.Abs((int)MathF.Round(imageTransform.Entity.LocalAngles.Z) % HalfTurn) == QuarterTurn;
        if (turned) room = new(room.Y, room.X);
        var height = room.Y;
        var width = aspect * height;
        if (width > room.X && !inResult) (width, height) = (room.X, room.X / aspect);
        imageTransform.Size = new(inResult ? height : width, height);
        newSize = true;
    }

    protected override void OnEnable()
    {
        newSize = false;
        if (inMenu) Start(ReSizeCoroutine());
    }
}
