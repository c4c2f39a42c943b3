namespace Kelmoria.Content;

/// <summary>A signal over the seconds since its start. It may keep state, so it is sampled once, in order.</summary>
public delegate float Wave(float time);
