namespace Kelmoria.Game;

/// <summary>One tank on the result screen's podium, of its model and in its side's colours; a loser's tank stands still.</summary>
public sealed class ResultTankHolder : Component
{
    const int AnimatorsPerModel = 2;

    /// <summary>One tank of each model, in the order of the models.</summary>
    public Entity?[] _allTanks = [];

    /// <summary>Two for each model, in the order of the models: what makes a winner's tank move.</summary>
    public Animator?[] _allTankAnimations = [];

    public Colour[] _friendlyMaterial = [], _enemyMaterial = [];

    public void SetupTank(TankModel model, bool winner, bool friendly)
    {
        foreach (var tank in _allTanks) tank?.Active = false;
        int index = (int)model;
        if (index < 0 || index >= _allTanks.Length || _allTanks[index] is not { } shown) return;

        shown.Active = true;
        var paints = friendly ? _friendlyMaterial : _enemyMaterial;
        if (index < paints.Length)
            foreach (var renderer in shown.AllBelow<MeshRenderer>()) renderer.Material.Paint = paints[index];
        for (int i = 0; i < AnimatorsPerModel; i++)
            _allTankAnimations.ElementAtOrDefault(AnimatorsPerModel * index + i)?.Enabled = winner;
    }
}
