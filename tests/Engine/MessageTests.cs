/*
 * Checks how Scene.Send calls a parameterless operation by name on the behaviours of an object.
 * Build makes one object holding Uno, Mudo and Dos, and the receivers write what ran into their
 * own Heard list, which the theory compares with the expected names. The second test swaps in a
 * receiver that throws, to show that the error is logged and the next receiver is still called.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Tests.Engine;

public class MessageTests
{
    abstract class Base : Behaviour
    {
        public readonly List<string> Heard = new();
        /// <summary>
        /// GetType gives the concrete class, so one inherited method leaves "Uno.Avisar" or
        /// "Dos.Avisar" depending on who received it.
        /// </summary>
        public void Avisar() => Heard.Add($"{GetType().Name}.Avisar");
    }

    sealed class Uno : Base
    {
        public void Abrir() => Heard.Add("Uno.Abrir");
        void Secreto() => Heard.Add("Uno.Secreto");
        internal void Interno() => Secreto();
        public void ConDato(int n) => Heard.Add($"Uno.ConDato {n}");
        /// <summary>
        /// The empty body leaves no trace in Heard, so a call would show only in the bool that Send
        /// returns.
        /// </summary>
        public static void Estatico() { }
    }

    sealed class Dos : Base
    {
        public void Abrir() => Heard.Add("Dos.Abrir");
        public override void Update() => Heard.Add("Dos.Update");
    }

    sealed class Mudo : Behaviour { }

    static (TestWorld, GameObject, Uno, Dos) Build()
    {
        GameObject o = null!;
        var world = new TestWorld(s =>
        {
            o = s.Create("Destino");
            o.Add(new Uno());
            o.Add(new Mudo());
            o.Add(new Dos());
        });
        return (world, o, o.Get<Uno>()!, o.Get<Dos>()!);
    }

    [Theory]
    [InlineData("Abrir", true, "Uno.Abrir", "Dos.Abrir")]
    [InlineData("Avisar", true, "Uno.Avisar", "Dos.Avisar")] // declared on a shared base
    [InlineData("Nadie", false)]
    [InlineData("Secreto", false)]   // private
    [InlineData("Interno", false)]
    [InlineData("ConDato", false)]   // takes a parameter
    [InlineData("Estatico", false)]
    [InlineData("Update", false)]    // engine hooks are not operations
    [InlineData("StopAllRoutines", false)]
    [InlineData("abrir", false)]     // names are exact
    public void Send_runs_the_operation_on_every_behaviour_that_has_it(string message, bool any, params string[] heard)
    {
        var (world, o, uno, dos) = Build();
        bool result = world.Scene.Send(o, message);
        Assert.Equal(any, result);
        // Uno's list comes first in the join whatever happened, so this checks who heard and how
        // often, not who was called first.
        Assert.Equal(heard, uno.Heard.Concat(dos.Heard));
        Assert.Empty(world.Errors);
    }

    sealed class Ruidoso : Behaviour
    {
        public void Abrir() => throw new InvalidOperationException("roto");
    }

    [Fact]
    public void A_failing_receiver_is_logged_and_the_others_still_hear_the_message()
    {
        GameObject o = null!;
        var world = new TestWorld(s =>
        {
            o = s.Create("Destino");
            o.Add(new Ruidoso());
            o.Add(new Dos());
        });
        world.Scene.Send(o, "Abrir");
        Assert.Equal(["Dos.Abrir"], o.Get<Dos>()!.Heard);
        Assert.Contains("Ruidoso", Assert.Single(world.Errors));
    }
}
