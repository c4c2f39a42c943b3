namespace Kelmoria.Engine;

/// <summary>Shared state of a world that takes part in every frame, from the first time it is asked for.</summary>
public interface IWorldSystem
{
    void Run(FramePhase phase);
}
