namespace Kelmoria.Engine;

/// <summary>Where a contact is in its life: it began in this step, goes on, or ended.</summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
