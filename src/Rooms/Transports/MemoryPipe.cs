/*
 * Delays, loses or holds back actions according to the line's state, and runs them through the
 * network's schedule. Reliable ones wait in a queue until the line carries; sequenced ones are
 * dropped if lost, late or cut off.
 */
namespace Kelmoria.Rooms;

/// <summary>One direction of an in-memory connection.</summary>
sealed class MemoryPipe(MemoryLine line)
{
    const double ResendSeconds = 0.25;

    readonly Queue<Action> reliable = new();
    double lastReliableDue;
    double giveUpAt = double.MaxValue;
    long sequencedSent;
    long newestSequenced;

    MemoryNetwork Network => line.Network;

    public void Carry(Delivery delivery, Action arrive)
    {
        var quality = line.Quality;
        double due = Network.Now + quality.Delay + quality.Jitter * Network.Random.NextDouble();

        if (delivery == Delivery.Reliable)
        {
            reliable.Enqueue(arrive);
            // Jitter must not reorder: if one message is due at 1.30 and the next at 1.10, the
            // second also gets 1.30 and follows by order of scheduling.
            lastReliableDue = Math.Max(lastReliableDue, due);
            Network.Schedule(lastReliableDue, DeliverOldest);
        }
        else if (Network.Random.NextDouble() >= quality.Loss)
        {
            long number = ++sequencedSent;
            Network.Schedule(due, () =>
            {
                if (!line.Carries || number < newestSequenced) return;
                newestSequenced = number;
                arrive();
            });
        }
    }

    /// <summary>Says goodbye after everything else, and stops resending once the other end must have timed out.</summary>
    public void Close(Action arrive)
    {
        Carry(Delivery.Reliable, arrive);
        giveUpAt = Network.Now + Limits.SilenceSeconds;
    }

    /// <summary>
    /// Runs the head of the queue, not the message this call was scheduled for, so order holds even
    /// when retries overtake each other.
    /// </summary>
    void DeliverOldest()
    {
        if (line.Carries) reliable.Dequeue()();
        else if (Network.Now < giveUpAt) Network.Schedule(Network.Now + ResendSeconds, DeliverOldest);
    }
}
