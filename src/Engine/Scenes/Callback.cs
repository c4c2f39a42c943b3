namespace Kelmoria.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
enum Callback
{
    Step,
    Frame,
    AfterFrame,
    FirstFrame,
    Create,
    Enable,
    Disable,
    Destroy,
    Pause,
    Resume,
    Focus,
    Blur,
    Quit,
}
