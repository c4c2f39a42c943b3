namespace Kelmoria.Engine;

/// <summary>Gives any entity its <see cref="Engine.Box"/>.</summary>
public static class Boxes
{
    extension(Entity entity)
    {
        /// <summary>The entity's box; it gets one if it has none yet.</summary>
        public Box Box => entity.Find<Box>() ?? entity.Add(new Box());
    }
}
