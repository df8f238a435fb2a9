namespace Vexmarch.Content;

/// <summary>The sun, or the moon, of a map. The bearing is where it stands, in degrees clockwise from north.</summary>
sealed record Sunlight(Colour Colour, float Intensity, float Elevation, float Bearing);
