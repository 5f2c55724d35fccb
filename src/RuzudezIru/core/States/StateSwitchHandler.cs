namespace OrvexCore;

/// <summary>Told about a switch: the state left and the state entered (either may be null) and the switch's parameters.</summary>
public delegate void StateSwitchHandler(IState? from, IState? to, object? param1, object? param2);
