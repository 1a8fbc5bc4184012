namespace ZozaOffice.Engine;

/// <summary>Named animation states with the time spent in the current one.</summary>
public sealed class Animator : Behaviour
{
    public string State = "";
    public float StateTime;
    public int PlayCount;

    public void Play(string state)
    {
        State = state;
        StateTime = 0f;
        PlayCount++;
    }

    public override void Update() => StateTime += DeltaTime;
}
