/*
 * Builds still scenes of actors and weapons in a studio without a running match, and saves one
 * picture per group. TakeAll cuts each list of templates into groups; AddRow sets a group's
 * figures side by side and returns the box they fill, which Frame uses to place a camera that sees
 * all of it. Each group hangs under a stage object of its own, camera included, so hiding the
 * stage clears the view for the next one.
 */
namespace Vexmarch.Playtest;

/// <summary>Pictures the looks of every actor and weapon, a few at a time, on a bare floor.</summary>
static class LineUp
{
    const float FieldOfView = 24, Spacing = 1.15f;

    static readonly Mesh Floor = MeshBuilder.Make(b => b.Box(900, 1, 900, Colour.Hex(0x9a968c), bevel: 0).At(0, -0.5f, 0));

    /// <summary>Ends the run that is under way, for one without a scene.</summary>
    public static void TakeAll(Album album)
    {
        using var studio = GameContent.Install();
        new SceneObject("Floor").Show(Floor).CastsShadows = false;
        void Take(string name, IEnumerable<Template> templates, int abreast = 5, int rows = 1, float turn = 152)
        {
            // Templates that occur twice are shown once. With 5 abreast and 1 row, 12 templates
            // make three pictures, numbered 1 to 3, the last with two figures.
            foreach (var (index, group) in templates.Distinct().Chunk(abreast * rows).Index())
            {
                var stage = new SceneObject(name);
                Frame(stage, group.Chunk(abreast).Aggregate(default(Bounds), (filled, row) => AddRow(stage, row, turn, filled)));
                album.Take($"{name} {index + 1}");
                stage.Active = false;
            }
        }
        Take("classes", Classes.All.Select(soldier => soldier.Template));
        Take("vehicles", Vehicles.All.Select(vehicle => vehicle.Template));
        Take("drones", Drones.All.Select(drone => drone.Template));
        Take("enemies", Roster.Hostile);
        Take("allies", Roster.Allied);
        Take("bases", Bases.All);
        Take("props", [Props.Target, Props.Crate, .. Pickups.All]);
        Take("guns", Guns.All.Select(gun => new Template(gun.Name, socket => gun.AddTo(socket).SceneObject.Active = true)), 3, 3,
            turn: 100);
        Take("melee", MeleeWeapons.All.Select(weapon => new Template(weapon.Name, root => root.Show(weapon.Model.Value))), 12, turn: 100);
    }

    /// <summary>Adds a row above the box that is filled so far, and gives the box with it.</summary>
    static Bounds AddRow(SceneObject stage, Template[] row, float turn, Bounds filled)
    {
        // A first row starts at height 0, as the default box is empty; above a row that is 2 high
        // the next starts at 2.1.
        var corner = new Vector3(0, filled.Max.Y * 1.05f, 0);
        foreach (var template in row)
        {
            var figure = stage.AddChild(template.Name, angles: new(0, turn, 0));
            foreach (var (mesh, material) in Portrait.PiecesOf(template.Prototype))
                figure.Show(mesh, material);
            var box = figure.GetAll<MeshRenderer>().Aggregate(default(Bounds), (all, piece) => all.Including(piece.Bounds));
            // The box was measured before this move, so subtracting its minimum puts its lower
            // left edge on the corner. A box from -0.4 to 0.6 at corner 2 moves by 2.4 and spans 2
            // to 3, and the next corner is 2 + 1 * 1.15 = 3.15.
            figure.Transform.Position = corner - box.Min with { Z = 0 };
            filled = filled.Including(figure.Transform.Position + box.Max);
            corner.X += box.Size.X * Spacing;
        }
        return filled;
    }

    static void Frame(SceneObject stage, Bounds filled)
    {
        // The width is turned into the height that would show it, and the larger need wins; 0.56
        // is half plus a margin. At an aspect of 16:9, a box 8 wide and 2 high needs 4.5, so the
        // half height is 2.52 and the distance about 11.9 before the depth is added.
        var halfHeight = MathF.Max(filled.Size.X / Display.Aspect, filled.Size.Y) * 0.56f;
        var distance = halfHeight / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) + filled.Max.Z;
        var middle = filled.Centre with { Z = 0 };
        Viewpoints.Look(middle + new Vector3(0, 0.18f, -1) * distance, middle, FieldOfView).Transform.SetParent(stage.Transform);
    }
}
