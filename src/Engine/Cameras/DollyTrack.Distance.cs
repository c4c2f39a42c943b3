namespace Kelmoria.Engine;

public sealed partial class DollyTrack
{
    /// <summary>Samples of each segment for measuring the curve: fine enough for a camera to glide evenly.</summary>
    const int SamplesPerSegment = 20;

    // The distance from the start to each sample, measured in the world as the entity stood when they were taken.
    float[]? lengths;
    int measuredPose;

    /// <summary>The length of the whole curve, in the world.</summary>
    public float PathLength => Lengths()[^1];

    /// <summary>The path position that lies a distance along the curve.</summary>
    public float FromDistance(float distance)
    {
        var table = Lengths();
        if (table.Length < 2) return 0f;
        distance = Looped ? Maths.Repeat(distance, table[^1]) : Math.Clamp(distance, 0f, table[^1]);
        var index = Array.BinarySearch(table, distance);
        if (index >= 0) return (float)index / SamplesPerSegment;
        var after = Math.Min(~index, table.Length - 1);
        var before = after - 1;
        return (before + Maths.InverseLerp(table[before], table[after], distance)) / SamplesPerSegment;
    }

    public float ToPathPosition(float position, PathUnits units) => units switch
    {
        PathUnits.Distance => FromDistance(position),
        PathUnits.Normalized => FromDistance(position * PathLength),
        _ => position,
    };

    float[] Lengths()
    {
        if (lengths is not null && measuredPose == Entity.PoseVersion) return lengths;
        var samples = (int)(MaxPosition * SamplesPerSegment);
        var table = new float[samples + 1];
        var previous = EvaluatePosition(0f);
        for (var i = 1; i <= samples; i++)
        {
            var point = EvaluatePosition((float)i / SamplesPerSegment);
            table[i] = table[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }

        measuredPose = Entity.PoseVersion;
        return lengths = table;
    }
}
