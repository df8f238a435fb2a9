namespace Vexmarch.Content;

/// <summary>Gives a palette colour its surface.</summary>
public static class Finishes
{
    extension(Colour colour)
    {
        public Colour Metal => colour.WithAlpha(Finish.Metal);

        public Colour Glowing => colour.WithAlpha(Finish.Glow);

        /// <summary>Multiplied by the material's colour, for skins and teams: use a light grey.</summary>
        public Colour Painted => colour.WithAlpha(Finish.Paint);
    }
}
