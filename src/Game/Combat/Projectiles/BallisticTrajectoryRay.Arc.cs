namespace Kelmoria.Game;

// The drawn arc and its ribbon.
public sealed partial class BallisticTrajectoryRay
{
    static readonly Colour RibbonColour = Colour.White;

    public Vector3[] CalculateArcArray()
    {
        _meshIsInUse = true;
        radianAngle = aimtrailAngleAdjustment * angle * DegreesToRadians;
        radianAngleAdjusted = aimtrailRadianAngleAdjustment * angle * DegreesToRadians;
        var points = new Vector3[_lineResolution + 1];
        for (int j = 0; j <= _lineResolution; j++) points[j] = CalculateArrayPoint((float)j / _lineResolution, maxDist);
        _meshIsInUse = false;
        return points;
    }

    /// <summary>The arc's point a fraction of the way along it, in the ribbon's own axes: x along, y up.</summary>
    public Vector3 CalculateArrayPoint(float t, float maximumDistance)
    {
        float x = t * maximumDistance;
        float cos = MathF.Cos(radianAngleAdjusted);
        float y = x * MathF.Tan(radianAngle) - gravity * x * x / (2f * velocity * velocity * cos * cos);
        return new(x, y, 0f);
    }

    public void RenderArc() => MakeArcMesh(CalculateArcArray());

    /// <summary>A strip along the ribbon's z axis, two vertices to a point, whose both faces show.</summary>
    public void MakeArcMesh(Vector3[] points)
    {
        if (_meshFilter is null || points.Length < 2) return;
        float half = _lineWidth * 0.5f;
        var vertices = new Vertex[points.Length * 2];
        for (int j = 0; j < points.Length; j++)
        {
            vertices[2 * j] = new(new(half, points[j].Y, points[j].X), Vector3.Up, RibbonColour);
            vertices[2 * j + 1] = new(new(-half, points[j].Y, points[j].X), Vector3.Up, RibbonColour);
        }
        var indices = new int[(points.Length - 1) * 12];
        for (int j = 0, k = 0; j < points.Length - 1; j++)
        {
            int i = 2 * j;
            foreach (int index in (ReadOnlySpan<int>)[i, i + 1, i + 2, i + 2, i + 1, i + 3, i, i + 2, i + 1, i + 1, i + 2, i + 3])
                indices[k++] = index;
        }
        _meshFilter.Mesh = new Mesh(vertices, indices);
    }
}
