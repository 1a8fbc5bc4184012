using ZozaOffice.Engine;

namespace ZozaOffice.Game.Staff;

/// <summary>Plays the body's idle animation every 3 to 9 seconds, each body on its own count.</summary>
public sealed class AnimacionCuerpos : Behaviour, IWired
{
    public const string Estado = "Animacion";

    Animator animator = null!;
    /// <summary>The desk of the body, which tells the five bodies apart.</summary>
    [Key] public int Mesa;
    public int TiempoEsp = 5;

    public override void Start()
    {
        TiempoEsp = RandomRange(3, 10);
        animator = GameObject.Get<Animator>() ?? throw new InvalidOperationException($"{GameObject.Name} has no animator");
    }

    // A desk hidden by the office stops the count; it goes on when the desk is shown again.
    public override void OnEnable()
    {
        StopRoutine("TiempoEspera");
        Repetir("TiempoEspera", 1f, Contar);
    }

    void Contar() => TiempoEsp--;

    public override void Update()
    {
        if (TiempoEsp > 0) return;
        animator.Play(Estado);
        TiempoEsp = RandomRange(3, 10);
    }

    public void CheckWiring(List<string> problems)
    {
        if (GameObject.Get<Animator>() == null) problems.Add($"AnimacionCuerpos on \"{GameObject.Name}\" has no animator on its object");
    }
}
