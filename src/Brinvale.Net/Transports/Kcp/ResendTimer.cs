namespace Brinvale.Net;

/// <summary>How many seconds to wait for an acknowledgement, from the round trips so far (RFC 6298).</summary>
internal sealed class ResendTimer
{
    private const double FirstWait = 0.2;
    private const double LongestWait = 2;

    /// <summary>Either end answers only once a frame, however steady the link is.</summary>
    private const double LeastMargin = 0.04;

    private const double MeanGain = 1 / 8.0;
    private const double DeviationGain = 1 / 4.0;
    private const int Deviations = 4;
    private const double BackOff = 1.5;

    private double? mean;
    private double deviation;

    public double Wait { get; private set; } = FirstWait;

    public static double Lengthen(double wait) => Math.Min(wait * BackOff, LongestWait);

    public void Observe(double roundTrip)
    {
        // A stall at either end says nothing of the link, and would otherwise take long to average out.
        roundTrip = Math.Clamp(roundTrip, 0, LongestWait);
        if (mean is { } before)
        {
            deviation = double.Lerp(deviation, Math.Abs(roundTrip - before), DeviationGain);
            mean = double.Lerp(before, roundTrip, MeanGain);
        }
        else
        {
            deviation = roundTrip / 2;
            mean = roundTrip;
        }

        Wait = Math.Min(mean.Value + Math.Max(LeastMargin, Deviations * deviation), LongestWait);
    }
}
