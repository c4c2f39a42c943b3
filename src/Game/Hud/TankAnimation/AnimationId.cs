namespace Kelmoria.Game;

/// <summary>One row of the animation id table: the small number that carries an animator trigger to the other clients.</summary>
public sealed record AnimationId(string animationName, int animationID, string animationParameterName);
