namespace RuzudezIru;

/// <summary>Open data of the prop window: the prop asked for and what to run when the player earns more of it.</summary>
public sealed record PropWindowData(PropType propType, Action onReward);
