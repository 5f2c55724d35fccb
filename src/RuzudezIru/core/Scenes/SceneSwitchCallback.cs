namespace OrvexCore;

/// <summary>Called when a switch routine ends, with the switch's argument.</summary>
public delegate void SceneSwitchCallback(object? argument);
