namespace Kelmoria.Game;

/// <summary>Notices which card of the road stands in the middle of the view, and tells the road when that changes.</summary>
public sealed class TrophyRoadCenterObjectChecker : Component
{
    public TrophyroadBuilder? builder;
    public Box? viewport;
    int centre = -1;

    protected override void OnAfterFrame()
    {
        if (builder is null || viewport is not { Entity.IsActive: true } view) return;
        var middle = view.ScreenRect.Centre.X;
        var pool = builder._trophyroadStepElementPool;
        for (var index = 0; index < pool.Count; index++)
        {
            if (pool[index].Find<Box>() is not { } box || middle < box.ScreenRect.Min.X || middle > box.ScreenRect.Max.X || index == centre) continue;
            centre = index;
            Log.Info($"------- CENTER OBJECT INDEX:{index}");
            builder.CentreCardChanged(index);
            return;
        }
    }
}
