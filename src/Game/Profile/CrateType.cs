namespace Kelmoria.Game;

/// <summary>The kinds of crate. In a slot of the queue, <see cref="BasicCrate"/> stands for no crate at all.</summary>
public enum CrateType
{
    BasicCrate,
    CommonCrate,
    RareCrate,
    EpicCrate,
}
