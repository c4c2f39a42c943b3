namespace Kelmoria.Content;

/// <summary>The battle's own loading screen, which covers the way in and the way back to the menu. It waits out of sight until called.</summary>
public static class HudLoading
{
    public const string Name = "Battle Loading Screen";
    const int Order = 20;

    public static LoadingScreenView Build()
    {
        var view = new LoadingScreenView(Name, Order, "");
        view.Entity.Active = false;
        return view;
    }
}
