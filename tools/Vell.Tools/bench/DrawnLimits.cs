namespace Vell.Tools;

/// <summary>
/// How many times its bare draw a drawn frame may take, at the median and at the 99th percentile, and how many stalls
/// and frames of twice the median it may have beyond the bare draw's. Above Low the game draws into a picture of its
/// own and finishes it with filters, and at High it adds shadows and bloom, none of which the bare draw does; so each
/// quality has limits of its own. Those passes share the machine's cores, and a busy machine slows them far more than
/// the bare draw, so above Low the limits are ceilings and Low's are the ones held tight.
/// </summary>
public readonly record struct DrawnLimits(double Median, double Tail, int? Stalls, int LongFrames);
