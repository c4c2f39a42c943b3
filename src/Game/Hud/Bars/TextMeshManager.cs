namespace Kelmoria.Game;

/// <summary>Throws damage and heal numbers up out of the tanks, each with a little sideways push of its own.</summary>
public sealed class TextMeshManager : Component
{
    /// <summary>The plain kind always starts at this height, whatever height it is given.</summary>
    public const float PlainHeight = 2f;

    const float Lift = 0.5f, TowardsCamera = 0.5f;

    public Template? textPrefab;
    public float addedForce = 75f;
    public float maxXForce = 0.15f;

    /// <summary>The last copy made.</summary>
    public static TextMeshManager? instance => Singleton<TextMeshManager>.Value;

    protected override void OnCreate() => Singleton<TextMeshManager>.Value = this;

    public Entity? SpawnTextAtWorldPosition(float x, float y, float z) => Spawn(new(x, PlainHeight, z - TowardsCamera));

    public Entity? SpawnTextAtWorldPosition(float x, float y, float z, string text, Colour colour) =>
        Spawn(new(x, y + Lift, z - TowardsCamera), text, colour);

    public Entity? SpawnTextAtWorldPositionWithScale(float x, float y, float z, string text, Colour colour, float scale)
    {
        var spawned = SpawnTextAtWorldPosition(x, y, z, text, colour);
        spawned?.LocalScale = new(scale);
        return spawned;
    }

    public Entity? SpawnTextAtWorldPositionOnUILayer(float x, float y, float z, string text, Colour colour)
    {
        var spawned = SpawnTextAtWorldPosition(x, y, z, text, colour);
        spawned?.SetLayerRecursively(Layers.UI);
        return spawned;
    }

    /// <summary>An upward shove with a random lean to one side.</summary>
    public void AddForceToText(Entity text)
    {
        float lean = Rng.Range(-maxXForce, maxXForce);
        text.Find<Rigidbody>()?.AddForce(new Vector3(lean, 1f, 0f) * addedForce, ForceMode.Impulse);
    }

    Entity? Spawn(Vector3 at, string? text = null, Colour? colour = null)
    {
        if (textPrefab is null) return null;
        var spawned = textPrefab.Spawn(at, Quaternion.Identity);
        if (spawned.FindBelow<Label>() is { } label)
        {
            if (text is not null) label.Text = text;
            if (colour is { } tint) label.Colour = tint;
        }
        AddForceToText(spawned);
        return spawned;
    }
}
