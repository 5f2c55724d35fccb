namespace OrvexCore;

/// <summary>Marks a state meant for a state stack.</summary>
public interface IStackState : IState
{
}
