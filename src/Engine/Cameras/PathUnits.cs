namespace Kelmoria.Engine;

/// <summary>How a place along a dolly track is counted.</summary>
public enum PathUnits
{
    /// <summary>By waypoint: 0 at the first, 1 at the second, 1.5 halfway along the curve to the third.</summary>
    PathPosition,

    /// <summary>By distance along the curve from the first waypoint.</summary>
    Distance,

    /// <summary>From 0 at the start to 1 at the end.</summary>
    Normalized,
}
