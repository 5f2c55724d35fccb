namespace OrvexCore;

/// <summary>The stack operation behind a switch; stack states get it as the first parameter of OnEnter and OnLeave.</summary>
public enum StackStateOp
{
    Push = 0,
    Pop = 1,
    Stop = 2,
}
