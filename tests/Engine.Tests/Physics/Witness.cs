/*
 * Collects an entity's contact callbacks, so a test can play time first and read them afterwards.
 * Enters and exits go into the story in the order they arrive; stays, which repeat while a contact
 * lasts, are merely counted, solid and trigger ones together.
 */
namespace Kelmoria.Engine.Tests;

/// <summary>Writes down every contact its entity hears of, as "enter Wall" or "trigger exit Gate".</summary>
sealed class Witness : Component
{
    public List<string> Story { get; } = [];
    public List<Collision> Collisions { get; } = [];
    public int Stays { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        Story.Add($"enter {collision.Entity.Name}");
        // Trigger arrivals bring no Collision, so this list covers solid contacts alone and its
        // indices do not match the story's.
        Collisions.Add(collision);
    }

    protected override void OnCollisionStay(Collision collision) => Stays++;

    protected override void OnCollisionExit(Collision collision) => Story.Add($"exit {collision.Entity.Name}");

    protected override void OnTriggerEnter(Collider other) => Story.Add($"trigger enter {other.Entity.Name}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Story.Add($"trigger exit {other.Entity.Name}");
}
