namespace VelvetChair.Game.Economy;

/// <summary>
/// One test of an offer against the player's progress: a kind of value, a comparison, and the values to compare it with,
/// separated by commas. It holds when any one of them matches.
/// </summary>
public sealed class OfferActivationCondition
{
    public OfferActivationConditionType condition;
    public CompationType compationType;
    public string values = "";

    public string[] ValuesSplited => field ??= values.Length == 0 ? [] : values.Split(',');
}

/// <summary>What a condition looks at.</summary>
public enum OfferActivationConditionType
{
    CurrentLevel,
    CurrentLocation,
    LevelsPassedInSession,
    LevelsPassedInDay,
    SessionsCount,
    ShowsInSession,
    LossesInSession,
    MiddlePayment,
    TimeFromLastLaunch,
    CurrentDate,
    AfterClientsLoose,
    AfterLoose,
    AfterWin,
    AfterGoalsLoose,
}

/// <summary>How the value is compared with a listed one, which stands on the right.</summary>
public enum CompationType { None, Equals, Greater, Less, GreaterEquals, LessEquals }
