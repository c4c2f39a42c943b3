namespace Kelmoria.Game;

/// <summary>Sweeps a gleam across an interface image, over and over or once.</summary>
public sealed class ShinySpriteManager : Component
{
    /// <summary>The share of the image that the gleam crosses in a frame, at a speed of one.</summary>
    const float StepPerSpeed = 0.01f;

    public float speed = 0.45f;
    public float shineWidth = 0.03f;
    public float startDelay;
    public float cycleDelay = 0.1f;
    public bool playOnce;
    public AudioSource? audioSource;
    public float clipStartDelay = 0.5f;
    public Material? mat;
    public Image? image;

    protected override void OnFirstFrame()
    {
        image = Entity.Find<Image>();
        if (image?.Material is not { } material)
        {
            Log.Error("Add 'material' to image!");
            return;
        }

        mat = material with { };
        Start(Sweep(mat, image));
    }

    IEnumerator<Wait> Sweep(Material material, Image shown)
    {
        material.Set("_ShineWidth", shineWidth);
        var position = 0f;
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            position += speed * StepPerSpeed;
            material.Set("_ShineLocation", position);
            shown.Material = material;
            if (position >= 1f && !playOnce)
            {
                yield return Wait.Seconds(cycleDelay);
                position = 0f;
            }

            yield return Wait.Frame;
        }
    }
}
