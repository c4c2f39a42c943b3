/*
 * Says what a wait depends on; Wait.Frame is Seconds with zero duration.
 */
namespace Kelmoria.Engine;

enum WaitKind
{
    Seconds,
    RealSeconds,
    Until,
    Step,
    EndOfFrame,
    Nested,
}
