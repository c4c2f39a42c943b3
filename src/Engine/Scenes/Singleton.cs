namespace Kelmoria.Engine;

/// <summary>Storage for a class's <c>instance</c> in the current world.</summary>
public static class Singleton<T> where T : SceneItem
{
    /// <summary>The instance, or null when there is none or it has been destroyed.</summary>
    public static T? Value
    {
        get => World.Shared<Slot>().Item.OrNull();
        set => World.Shared<Slot>().Item = value;
    }

    /// <summary>The instance of a class that its callers can count on.</summary>
    public static T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    /// <summary>Makes the candidate the instance, unless another holds the place.</summary>
    public static bool Claim(T candidate) => (Value ??= candidate) == candidate;

    sealed class Slot : IHoldsSceneItems
    {
        public T? Item;

        public void ForgetDestroyed()
        {
            if (Item is { IsDestroyed: true }) Item = null;
        }
    }
}
