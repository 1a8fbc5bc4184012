/*
 * Tests the text entry through a Fixture with two entries in screen space, Nombre and Otro. The
 * tests call Type, Backspace and Submit directly on an entry and read its Text, or click in the
 * scene to see which entry is Focused. Only Nombre has an OnSubmit action, which counts its runs
 * in Enviado.
 */
using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Tests.Engine;

/// <summary>The name entry: what it takes, how much, Backspace and Enter, and which entry has the keys.</summary>
public class TextInputTests
{
    sealed class Fixture
    {
        public readonly TestWorld World;
        public TextInput Nombre = null!, Otro = null!;
        public int Enviado;

        public Fixture()
        {
            World = new TestWorld(s =>
            {
                Nombre = Entry(s, "Nombre", 0f);
                Nombre.OnSubmit = () => Enviado++;
                Otro = Entry(s, "Otro", 100f);
            });
            World.Frames(1);
        }

        static TextInput Entry(Scene s, string name, float y)
        {
            var o = s.Create(name, null, Space.Screen);
            // Entries are 60 high and 100 apart, so they do not overlap and a click at the centre
            // of one cannot land on the other.
            o.Position = new Vector2(100f, 100f + y);
            o.Size = new Vector2(300f, 60f);
            var label = s.Create(name + "Texto", o, Space.Screen);
            label.Size = new Vector2(300f, 60f);
            return o.Add(new TextInput { TextLabel = label.Add(new Label()), MaxLength = 16 });
        }
    }

    /// <summary>
    /// Refused characters are skipped and the rest is kept, even a trailing space, as in "Zoë ".
    /// The limit counts an accented letter or a space as one: "Bartolomé de las" is exactly 16.
    /// </summary>
    [Theory]
    [InlineData("Ana", "Ana")]
    [InlineData("María José 2", "María José 2")]
    [InlineData("Ñandú Çé Ü", "Ñandú Çé Ü")]
    [InlineData("a.b-c_d@e!", "abcde")]                            // punctuation is not part of a name
    [InlineData("uno\tdos\ntres\r", "unodostres")]                 // nor controls
    [InlineData("Zoë€ 😀", "Zoë ")]                                // nor what the font cannot draw
    [InlineData("Bartolomé de las Casas", "Bartolomé de las")]     // 16 at most
    public void It_takes_letters_digits_and_spaces_up_to_its_length(string typed, string shown)
    {
        var f = new Fixture();
        f.Nombre.Type(typed);
        Assert.Equal(shown, f.Nombre.Text);
    }

    [Fact]
    public void Backspace_takes_the_last_character_and_a_full_entry_takes_one_again()
    {
        var f = new Fixture();
        // On an empty entry this changes nothing.
        f.Nombre.Backspace();
        Assert.Equal("", f.Nombre.Text);
        f.Nombre.Type("abcdefghijklmnopq");
        Assert.Equal("abcdefghijklmnop", f.Nombre.Text);
        f.Nombre.Backspace();
        f.Nombre.Backspace();
        f.Nombre.Type("XYZ");
        // Two removals leave 14 characters, so X and Y fit and Z is dropped.
        Assert.Equal("abcdefghijklmnXY", f.Nombre.Text);
    }

    [Fact]
    public void Enter_runs_the_entry_s_action_once_and_an_entry_without_one_does_nothing()
    {
        var f = new Fixture();
        f.Nombre.Type("Ana");
        f.Nombre.Submit();
        Assert.Equal(1, f.Enviado);
        f.Otro.Submit();
        Assert.Equal(1, f.Enviado);
        // Submitting leaves the typed text in place.
        Assert.Equal("Ana", f.Nombre.Text);
    }

    [Fact]
    public void A_press_on_an_entry_gives_it_the_keys_and_takes_them_from_the_other()
    {
        var f = new Fixture();
        var scene = f.World.Scene;
        scene.Click(f.Nombre.GameObject.ScreenRect.Center);
        Assert.True(f.Nombre.Focused);
        scene.Click(f.Otro.GameObject.ScreenRect.Center);
        Assert.True(f.Otro.Focused);
        Assert.False(f.Nombre.Focused);
    }
}
