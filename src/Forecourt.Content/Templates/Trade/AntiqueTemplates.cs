/*
 * Models two antiques and a price tag from simple shapes, and makes a template of each antique.
 * The finishes and models are built once as static fields. Of joins a model with a name and a
 * price: it makes the entity carriable, holds it still, hangs the hidden tag over it and gives the
 * Antique component the tag and a map marker.
 */
namespace Forecourt.Content.Templates;

/// <summary>The antiques that traders at the bazaar hold out to the player.</summary>
public static class AntiqueTemplates
{
    static readonly Finish Brass = Finish.Metal(0xC9A24A);
    static readonly Finish DarkWood = Surfaces.Wood.In(0x6E4A30);

    static readonly Model GramophoneModel = Kit.Build(k =>
    {
        // The layers stack from the ground: the case ends at 0.14, the brass plate at 0.151, and
        // the record lies on that up to 0.159.
        k.Box(new(0, 0.07f, 0), new(0.3f, 0.14f, 0.3f), DarkWood, 0.015f);
        k.Box(new(0, 0.145f, 0), new(0.31f, 0.012f, 0.31f), Brass, 0.004f);
        k.Cylinder(new(0, 0.155f, 0), 0.12f, 0.008f, Finish.Rubber);
        k.Cylinder(new(0.145f, 0.08f, 0.05f), 0.012f, 0.07f, Brass, Toward.Right);
        k.Tube(
            Curves.Bend(new(0.09f, 0.16f, -0.09f), new(0.13f, 0.34f, -0.13f), new(0.06f, 0.44f, 0.02f), 5),
            0.014f,
            Brass,
            6
        );
        k.Cone(new(0.03f, 0.48f, 0.13f), 0.19f, 0.02f, 0.2f, Brass, Toward.Front, 14);
    });

    static readonly Model ClockModel = Kit.Build(k =>
    {
        k.Box(new(0, 0.02f, 0), new(0.34f, 0.04f, 0.14f), DarkWood, 0.01f);
        k.Box(new(0, 0.16f, 0), new(0.28f, 0.24f, 0.12f), DarkWood, 0.015f);
        k.Cylinder(new(0, 0.3f, 0), 0.12f, 0.1f, DarkWood, Toward.Front, 16);
        // Each layer stands a little further forward to stay visible: the round case ends at 0.05,
        // the dial at 0.057, and the hands are centred on 0.06.
        k.Cylinder(new(0, 0.29f, 0.052f), 0.085f, 0.01f, Palette.Cream, Toward.Front, 16);
        k.Torus(new(0, 0.29f, 0.056f), 0.088f, 0.008f, Brass, Toward.Front, 16);
        k.Beam(new(0, 0.29f, 0.06f), new(0, 0.35f, 0.06f), 0.006f, 0.004f, Finish.Rubber);
        k.Beam(new(0, 0.29f, 0.06f), new(0.04f, 0.29f, 0.06f), 0.006f, 0.004f, Finish.Rubber);
        k.Box(new(0, 0.12f, 0.062f), new(0.16f, 0.1f, 0.004f), Finish.Glass(0x2A2018, 0.7f), 0);
        k.Cylinder(new(0, 0.1f, 0.058f), 0.03f, 0.006f, Brass, Toward.Front, 12);
    });

    /// <summary>The price tag over an antique that is up for sale.</summary>
    static readonly Model Tag = Kit.Build(k =>
    {
        k.Box(new(0, 0, 0), new(0.2f, 0.1f, 0.01f), Palette.Orange, 0.004f);
        // The board's faces lie at 0.005 on either side, so the lettering at 0.006 clears them and
        // can be read from front and back.
        k.Text(new(0, 0, 0.006f), "FOR SALE", 0.05f, Palette.Cream, Toward.Front);
        k.Text(new(0, 0, -0.006f), "FOR SALE", 0.05f, Palette.Cream, Toward.Back);
    });

    /// <summary>
    /// Static fields are set in the order they are written, and Of takes the model at once, so the
    /// models must stay above these two.
    /// </summary>
    public static readonly Template Gramophone = Of("Brass Gramophone", GramophoneModel, 900);
    public static readonly Template MantelClock = Of("Mantel Clock", ClockModel, 650);

    static Template Of(string name, Model model, int price) =>
        new(
            name,
            root =>
            {
                root.MakeCarried(model, name, PickableType.Sellable, mass: 3);
                // MakeCarried has to come first, as Require expects the Body to be there. Being
                // kinematic, the antique isn't moved by gravity or knocks and stays where it is
                // held out.
                root.Require<Body>().IsKinematic = true;
                // The height follows the model: the clock's top is at about 0.42, so its tag is
                // centred near 0.54.
                var sign = root.AddModel("For Sale Tag", Tag, new(0, model.Bounds.Max.Y + 0.12f, 0));
                sign.Active = false;
                root.Add(
                    new Antique
                    {
                        price = price,
                        onSaleVisualObject = sign,
                        minimapItem = root.Add(
                            new MapMarker
                            {
                                Icon = Icons.Gem,
                                Color = Palette.Orange,
                                Caption = ("Items", name),
                            }
                        ),
                    }
                );
            }
        );
}
