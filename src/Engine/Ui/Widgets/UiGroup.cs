namespace Engine.Ui;

/// <summary>A child that groups siblings: hiding the group hides its members.</summary>
public class UiGroup : UiObject
{
    private readonly List<UiObject> members = [];

    public IReadOnlyList<UiObject> Members => members;

    internal void AddMember(UiObject member)
    {
        if (member == this || members.Contains(member))
            return;
        members.Add(member);
        member.Group = this;
    }
}
