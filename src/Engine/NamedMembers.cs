namespace ZozaOffice.Engine;

/// <summary>A behaviour that keeps some of its named members as rows of a table rather than as fields:
/// a script's "Behaviour.Name" reaches them all the same.</summary>
public interface INamedMembers
{
    /// <summary>The member's current value; false when the behaviour has no member of that name.</summary>
    bool TryMember(string name, out object? value);
}
