namespace Kelmoria.Game;

// The deciding client streams the health; the copies follow it.
public sealed partial class CharacterHealth
{
    /// <summary>How long a copy shows its own predicted damage before an unchanged stream puts it right.</summary>
    const float PredictionHold = 1f;

    float lastPrediction = float.NegativeInfinity;

    public void WriteStream(ValueWriter stream)
    {
        stream.Write(currentHealthNetworked);
        stream.Write(oldHealthNetworked);
    }

    public void ReadStream(ValueReader stream, MessageInfo info)
    {
        int streamed = stream.ReadInt();
        oldHealthNetworked = stream.ReadInt();
        bool changed = streamed != currentHealthNetworked;
        currentHealthNetworked = streamed;
        // A prediction stands until the hit reaches the owner, or for a moment when the owner never takes it.
        if (changed || Clock.Now - lastPrediction >= PredictionHold)
        {
            if (currentHealth != streamed) oldHealth = currentHealth;
            currentHealth = streamed;
        }
        if (currentHealthNetworked > 0) characterState = CharacterState.Alive;
        Show();
    }
}
