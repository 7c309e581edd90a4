/*
 * Judges one activation condition at a time for Candidates, which lets an offer begin only when
 * all of them hold. GetConditionValue takes the current figure, boxed as an object, and the
 * runtime type of that object, not the kind of condition, decides in Matches how the listed
 * strings are parsed. A listed value that cannot be read is logged and makes its condition false,
 * so the other offers are still considered.
 */
using System.Globalization;

namespace VelvetChair.Game.Economy;

// How an offer's conditions are judged. Listed values are read the same way on every machine, whatever its language.
public sealed partial class SpecialOffersProvider
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Listed values are tried in order up to the first match, so an unreadable one after it is not
    /// parsed: for an int value of 3 with Equals, "3" then "x" holds, while "x" then "3" fails.
    /// </summary>
    private bool CheckOfferCondition(OfferActivationCondition condition, SpecialOfferConfig offer)
    {
        try
        {
            return Compare(GetConditionValue(condition.condition, offer), condition.ValuesSplited, condition.compationType);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            Log.Error($"{offer.AssetName} {condition.condition} check failed: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// A kind with no arm here yields true, which still has to match a listed "true".
    /// </summary>
    private object GetConditionValue(OfferActivationConditionType type, SpecialOfferConfig offer) => type switch
    {
        OfferActivationConditionType.CurrentLevel => _levelDataProvider.LevelId,
        OfferActivationConditionType.CurrentLocation => _levelDataProvider.LocationId,
        OfferActivationConditionType.LevelsPassedInSession or OfferActivationConditionType.LevelsPassedInDay =>
            _flowStatusProvider.WinsInSessionCount,
        OfferActivationConditionType.SessionsCount => _userData.LaunchCount,
        OfferActivationConditionType.ShowsInSession => GetOfferShowsCount(offer),
        OfferActivationConditionType.LossesInSession => _flowStatusProvider.LossesInSessionCount,
        OfferActivationConditionType.MiddlePayment => _userData.MiddlePayment,
        OfferActivationConditionType.TimeFromLastLaunch => TimeFromLastLaunch(),
        OfferActivationConditionType.CurrentDate => WallClock.Now,
        OfferActivationConditionType.AfterClientsLoose => AfterLoss(LooseReason.ClientLost),
        OfferActivationConditionType.AfterLoose => _flowStatusProvider.PreviousFlowEvent.Value == FlowEvent.LevelFailed,
        OfferActivationConditionType.AfterWin => _flowStatusProvider.PreviousFlowEvent.Value == FlowEvent.LevelWon,
        OfferActivationConditionType.AfterGoalsLoose => AfterLoss(LooseReason.Goals),
        _ => true,
    };

    // Both ends of the span are UTC, so a change of zone or of summer time does not move it; -1 on the first launch.
    private object TimeFromLastLaunch() =>
        _userData.LaunchCount > 1 && _userData.PreviousLaunchTime is { } previous ? WallClock.UtcNow - previous : -1f;

    private bool AfterLoss(LooseReason reason) =>
        _flowStatusProvider.PreviousFlowEvent.Value == FlowEvent.LevelFailed && _flowStatusProvider.LastLooseReason == reason;

    /// <summary>Holds when any listed value matches; with none listed it never does.</summary>
    private static bool Compare(object value, string[] values, CompationType compationType) =>
        values.Any(listed => Matches(value, listed, compationType));

    /// <summary>
    /// A bool ignores the comparison type, so "false" listed for AfterWin asks that the previous
    /// event was not a win. A span is compared in seconds: two hours with Greater against "3600"
    /// holds, as 7200 &gt; 3600. A type without an arm matches nothing.
    /// </summary>
    private static bool Matches(object value, string listed, CompationType type) => value switch
    {
        bool flag => bool.Parse(listed) == flag,
        float number => CompareFloats(type, number, float.Parse(listed, Invariant)),
        int number => CompareFloats(type, number, int.Parse(listed, Invariant)),
        TimeSpan span => CompareFloats(type, (float)span.TotalSeconds, float.Parse(listed, Invariant)),
        DateTime today => CompareFloats(type, today.DayOfYear, SameDayThisYear(today, listed).DayOfYear),
        _ => false,
    };

    /// <summary>A listed date recurs every year: its year is ignored, and 29 February fails in other years.</summary>
    private static DateTime SameDayThisYear(DateTime today, string listed)
    {
        var date = DateTime.Parse(listed, Invariant);
        // Taking the current year keeps the day numbers comparable: 1 March is day 60, or 61 in a
        // leap year, on both sides.
        return new DateTime(today.Year, date.Month, date.Day);
    }

    /// <summary>
    /// None holds whatever the numbers, but only once a listed value has been parsed.
    /// </summary>
    private static bool CompareFloats(CompationType type, float a, float b) => type switch
    {
        CompationType.None => true,
        CompationType.Equals => a == b,
        CompationType.Greater => a > b,
        CompationType.Less => a < b,
        CompationType.GreaterEquals => a >= b,
        CompationType.LessEquals => a <= b,
        _ => false,
    };
}
