using System.Runtime.CompilerServices;

namespace Kelmoria.Game.Tests.Memory;

public sealed class BattleLeakTests
{
    const float LongestMatch = 300f, LongestResults = 60f, LongestWay = 40f, MenuSettles = 1f;
    const int ShownAtMost = 20;

    /// <summary>
    /// Whatever still holds on to a battle's objects after the battle is over keeps all of it in memory, and a player who
    /// plays on holds one more battle after each: the game grows until it is closed.
    /// </summary>
    [Fact]
    public void Back_in_the_menu_after_a_battle_nothing_of_the_battle_is_kept_in_memory()
    {
        using var player = OfflineBattle.Enter(seed: 1, TankModel.Vudad, debugBuild: false);
        player.Fighter.FightUntil(() => GamemodeController.instance is { matchEnded: true }, LongestMatch);
        var battle = Remember(player);

        player.WaitFor(() => player.CanSee(ResultScreen.MenuLabel), LongestResults, "the result screen");
        player.Tap(ResultScreen.MenuLabel);
        player.WaitFor(() => Scenes.ActiveName == MenuScene.Name, LongestWay, "the menu").Wait(MenuSettles);

        var held = StillHeld(player, battle);

        Assert.True(held.Count == 0, $"Still in memory: {string.Join(", ", held.Take(ShownAtMost))}");
    }

    /// <summary>Every entity and component of the scene as it stands, without keeping any of them alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference<object>> Remember(Player player) =>
        player.Run(() => Everything().Select(item => new WeakReference<object>(item)).ToList());

    /// <summary>
    /// The names of what is still alive of <paramref name="remembered"/> once the collector has run, other than the lasting
    /// objects that moved on into the scene that runs now.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<string> StillHeld(Player player, List<WeakReference<object>> remembered)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        var lasting = player.Run(() => Everything().ToHashSet(ReferenceEqualityComparer.Instance));
        return
        [
            .. remembered
                .Select(reference => reference.TryGetTarget(out var item) ? item : null)
                .Where(item => item is not null && !lasting.Contains(item))
                .Select(item => item is Entity entity ? $"the entity {entity.Name}" : $"a {item!.GetType().Name}")
                .Distinct(),
        ];
    }

    static IEnumerable<object> Everything() =>
        Scenes.Roots.SelectMany(root => root.Tree()).SelectMany(entity => entity.Components.Cast<object>().Prepend(entity));
}
