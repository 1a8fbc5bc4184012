using BenchmarkDotNet.Attributes;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;

namespace ZozaOffice.Bench;

/// <summary>The cost of one 1/60 s frame of a busy scene; a steady frame must allocate nothing.</summary>
[MemoryDiagnoser]
public class EngineBenchmarks
{
    const int Count = 300;
    const double Frame = 1.0 / 60.0;
    Director idle = null!, refreshing = null!;

    sealed class Quieto : Behaviour
    {
        public override void Update() { }
    }

    /// <summary>Redraws its panel twice a second, the way the game's labels refresh.</summary>
    sealed class Refresco : Behaviour
    {
        public int Veces;
        public override void OnEnable() => StartRoutine("refresco", Refrescar());

        IEnumerator<float> Refrescar()
        {
            while (true)
            {
                Veces++;
                yield return 0.5f;
            }
        }
    }

    static Director Make<T>() where T : Behaviour, new()
    {
        var d = new Director(new SaveStore());
        d.Register("Banco", s =>
        {
            var root = s.Create("Raiz");
            for (int i = 0; i < Count; i++) s.Create("Objeto" + i, root).Add(new T());
        });
        d.LoadScene("Banco");
        // past Start and the first resumes, so what is measured is the steady state
        for (int i = 0; i < 120; i++) d.Tick(Frame);
        return d;
    }

    [GlobalSetup]
    public void Setup()
    {
        idle = Make<Quieto>();
        refreshing = Make<Refresco>();
    }

    [Benchmark(Description = "frame, 300 idle behaviours")]
    public void IdleFrame() => idle.Tick(Frame);

    [Benchmark(Description = "frame, 300 refresh routines")]
    public void RefreshFrame() => refreshing.Tick(Frame);
}
