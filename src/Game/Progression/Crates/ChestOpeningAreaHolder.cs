namespace Kelmoria.Game;

/// <summary>The stage of the crate opening: one per menu, so a second one takes itself away.</summary>
public sealed class ChestOpeningAreaHolder : Component
{
    public static ChestOpeningAreaHolder? instance => Singleton<ChestOpeningAreaHolder>.Value;

    protected override void OnCreate()
    {
        if (!Singleton<ChestOpeningAreaHolder>.Claim(this)) Entity.Destroy();
    }
}
