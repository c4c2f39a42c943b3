namespace Kelmoria.Content;

/// <summary>The kinds of cover that stand about the arena, each with its own look and its own collider.</summary>
public enum CoverKind
{
    /// <summary>A boulder; its size is its radius.</summary>
    Rock,

    /// <summary>A fallen trunk along its yaw; its size is its length and its radius.</summary>
    Log,

    /// <summary>A crumbled wall along its yaw; its size is its length, height and depth.</summary>
    Wall,

    /// <summary>A stack of crates; its size is the side of one crate and how many stand on each other.</summary>
    Crate,

    /// <summary>A broken column; its size is its radius and height.</summary>
    Pillar,

    /// <summary>A sawn stump; its size is its radius.</summary>
    Stump,
}
