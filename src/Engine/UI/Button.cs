namespace ZozaOffice.Engine.UI;

/// <summary>A control bound to one public operation of a target behaviour.</summary>
public sealed class Button : Behaviour, IPointerTarget, IWired
{
    Action<Behaviour>? op;
    [Optional] public Behaviour? Target;
    public string Operation = "";
    public bool Interactable = true;
    /// <summary>Drawn as unusable, but still pressed, so the press can say why it does nothing now.</summary>
    public bool Dimmed;
    public Color Color = new(60, 80, 120);
    /// <summary>Extra action run after the operation (used by generic widgets such as tabs).</summary>
    [Optional] public Action? OnClick;

    public bool BlocksPointer => true;
    public bool HandlesPress => Interactable;

    public Button Bind(Behaviour target, string operation)
    {
        Target = target;
        Operation = operation;
        op = null;
        return this;
    }

    public void OnPress()
    {
        if (!Interactable) return;
        Director.Sounds.Play(SoundCues.Click);
        if (Target != null)
        {
            op ??= Operations.Find(Target.GetType(), Operation);
            if (op != null) CurrentScene.Invoke(Target, op);
        }
        if (OnClick != null) CurrentScene.Invoke(this, OnClick);
    }

    public void CheckWiring(List<string> problems)
    {
        if (Target == null)
        {
            if (OnClick == null) problems.Add($"Button on \"{GameObject.Name}\" is bound to nothing");
            return;
        }
        if (Operations.Find(Target.GetType(), Operation) == null)
            problems.Add($"Button on \"{GameObject.Name}\" is bound to {Target.GetType().Name}.{Operation}, which {Target.GetType().Name} does not have");
    }
}
