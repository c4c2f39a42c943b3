/*
 * Projects the followed object's position through the camera each frame and moves the bar there on
 * its panel. Until object, panel and bar are set, or while no camera exists, the bar stays where
 * it is.
 */
namespace Kelmoria.Game;

/// <summary>A bar on a screen panel that stays over an object in the world, wherever the camera looks from.</summary>
public sealed class HealthBar : Component
{
    public Vector2 positionCorrection = new(0f, 100f);
    public Box? targetCanvas;
    public Box? healthBar;
    public Entity? objectToFollow;
    public Slider? slider;

    public void SetHealthBarData(Entity follow, Box panel)
    {
        healthBar = Entity.Box;
        targetCanvas = panel;
        objectToFollow = follow;
        // Placed before it is activated, so it doesn't first appear at an old spot.
        Place();
        Entity.Active = true;
    }

    public void OnHealthChanged(float fill) => slider?.Value = fill;

    protected override void OnFrame() => Place();

    void Place()
    {
        if (objectToFollow.OrNull() is not { } followed || targetCanvas is not { } panel || healthBar is not { } bar) return;
        if ((CameraManager.instance?.mainCamera ?? Camera.Main).OrNull() is not { } camera) return;
        var p = camera.WorldToViewport(followed.Position);
        var size = panel.Rect.Size;
        // The offset counts from the panel's centre: p.X 0.75 on a panel 800 wide gives 600 - 400
        // = 200.
        bar.Offset = new(p.X * size.X - size.X * 0.5f, p.Y * size.Y - size.Y * 0.5f);
    }
}
