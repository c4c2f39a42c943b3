namespace Kelmoria.Game;

/// <summary>Keeps a panel inside the part of the screen that nothing covers, by anchoring it to the screen's safe area.</summary>
public sealed class UISafeAreaHandler : Component
{
    /// <summary>Phones whose own frame already keeps the screen clear.</summary>
    static readonly string[] ClearModels = ["iPhone7,1", "iPhone8,2", "iPhone9,2", "iPhone9,4", "iPhone10,2", "iPhone10,5"];

    public Rect safeArea, startingSafeArea, pixelRect;
    public Box? rt;
    public bool handleX = true, handleY = true;

    /// <summary>The model of the device the game runs on; a desktop has none.</summary>
    public string deviceModel = "";

    /// <summary>Whether it anchors its panel to a safe area, which it does unless the device is one that needs none.</summary>
    public bool AppliesSafeArea => Enabled && !IsIPhonePlus(deviceModel);

    public static bool IsIPhonePlus(string model) => ClearModels.Contains(model);

    public void HandleSafeAreaAnchors(float minX, float minY, float maxX, float maxY)
    {
        if (rt is null) return;
        rt.AnchorMin = new(handleX ? minX / pixelRect.Width : 0f, handleY ? minY / pixelRect.Height : 0f);
        rt.AnchorMax = new(handleX ? maxX / pixelRect.Width : 1f, handleY ? maxY / pixelRect.Height : 1f);
    }

    protected override void OnFirstFrame()
    {
        if (IsIPhonePlus(deviceModel))
        {
            Enabled = false;
            return;
        }

        rt = Entity.Box;
        pixelRect = Canvas.PixelRect;
        safeArea = startingSafeArea = Screen.SafeArea;
        HandleSafeAreaAnchors(safeArea.X, safeArea.Y, safeArea.X + safeArea.Width, safeArea.Y + safeArea.Height);
    }
}
