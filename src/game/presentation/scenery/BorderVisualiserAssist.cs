namespace Vexmarch.Game;

/// <summary>A further trigger for one stretch of the border.</summary>
public sealed class BorderVisualiserAssist : Component, ITriggerListener
{
    public BorderVisualiser borderVisualiser = null!;

    public void OnTriggerEnter(Collider other) => borderVisualiser.OnTriggerEnter(other);

    public void OnTriggerExit(Collider other) => borderVisualiser.OnTriggerExit(other);
}
