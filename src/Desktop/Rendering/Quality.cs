namespace Brawlix.Desktop.Rendering;

/// <summary>How much work goes into smooth edges.</summary>
public enum Quality
{
    /// <summary>Several samples a pixel and softer shadows, which cost a graphics card next to nothing.</summary>
    Fine,

    /// <summary>One sample and a filter over the finished picture, for when the processor does the drawing.</summary>
    Lean,
}
