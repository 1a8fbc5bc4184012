/*
 * Checks that loading a scene fails when a behaviour's wiring is incomplete, and succeeds when
 * only an optional field is empty. Build registers a scene with one fully wired ControladorPrueba,
 * runs the test's callback to break or extend it, and then loads it, so the check sees what the
 * callback left. The failure text must name both the broken member and the scene.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Tests.Engine;

public class WiringTests
{
    sealed class ControladorPrueba : Behaviour
    {
        public GameObject Panel = null!;
        public Label Texto = null!;
        public GameObject[] Paneles = [];
        /// <summary>
        /// Build leaves this null, so the fact below passes only if the attribute exempts it.
        /// </summary>
        [Optional] public GameObject? Extra = null;
        public void Abrir() { }
    }

    static void Build(Action<Scene, ControladorPrueba> wire)
    {
        var d = new Director(new ZozaOffice.Engine.Persistence.SaveStore());
        d.Register("Prueba", s =>
        {
            var c = s.Create("Controlador").Add(new ControladorPrueba());
            c.Panel = s.Create("Panel");
            c.Texto = s.Create("Texto").Add(new Label());
            c.Paneles = [c.Panel];
            wire(s, c);
        });
        d.LoadScene("Prueba");
    }

    [Theory]
    [InlineData("Panel", "ControladorPrueba.Panel")]
    [InlineData("Texto", "ControladorPrueba.Texto")]
    [InlineData("Paneles", "ControladorPrueba.Paneles[1]")]
    [InlineData("Boton", "ControladorPrueba.Cerrar")]
    [InlineData("Suelto", "Button on \"Boton\"")]
    public void A_broken_wire_fails_at_build_naming_behaviour_and_field(string broken, string named)
    {
        var e = Assert.Throws<SceneWiringException>(() => Build((s, c) =>
        {
            switch (broken)
            {
                case "Panel": c.Panel = null!; break;
                case "Texto": c.Texto = null!; break;
                // The first element stays valid, so the message must point at index 1.
                case "Paneles": c.Paneles = [c.Panel, null!]; break;
                // ControladorPrueba has no method called Cerrar.
                case "Boton": s.Create("Boton").Add(new Button().Bind(c, "Cerrar")); break;
                case "Suelto": s.Create("Boton").Add(new Button()); break;
            }
        }));
        Assert.Contains(named, e.Message);
        Assert.Contains("\"Prueba\"", e.Message);
    }

    [Fact]
    public void A_complete_scene_with_optional_gaps_builds()
    {
        Build((s, c) => s.Create("Boton").Add(new Button().Bind(c, nameof(ControladorPrueba.Abrir))));
    }
}
