/*
 * Checks the pictures, the discount, the life time and the conditions of each enabled special
 * offer. FaultsOf judges one offer and asks Reads about each condition. Reads picks a parser by
 * the kind of condition: booleans for wins and losses, floats for the middle payment and the time
 * since the last launch, dates for the current date, and integers for the rest.
 */
using System.Globalization;
using static VelvetChair.Driver.Checking;
using static VelvetChair.Game.Economy.OfferActivationConditionType;

namespace VelvetChair.Driver;

/// <summary>Every special offer has its pictures, a discount and a life time that make sense, and conditions that read.</summary>
internal sealed class OfferRules : IContentRule
{
    /// <summary>
    /// The switch is read from the loaded object, so even a disabled offer has to load.
    /// </summary>
    public IEnumerable<ContentFault> Faults() => Content.LoadAll<SpecialOfferConfig>(SpecialOffersProvider.Folder)
        .Where(offer => offer.isEnabled)
        .SelectMany(FaultsOf);

    private static IEnumerable<ContentFault> FaultsOf(SpecialOfferConfig offer)
    {
        if (offer.miniatureSprite is null || offer.backgroundSprite is null)
            yield return FaultIn(offer, "the offer needs a miniature and a background");
        // Both ends are allowed: 1 and 99 pass, 0 and 100 do not.
        if (offer.discountAverage is < 1 or > 99)
            yield return FaultIn(offer, nameof(offer.discountAverage), "the discount is not between 1 and 99 percent");
        // Zero passes; only values below it are faults.
        if (offer.lifeTime < 0)
            yield return FaultIn(offer, nameof(offer.lifeTime), "the life time is negative");
        // A condition gives one fault however many of its values fail, and the message quotes the
        // whole list.
        foreach (var condition in offer.AllConditions.Where(condition => !Reads(condition)))
            yield return FaultIn(condition, $"the values '{condition.values}' do not all read for {condition.condition}");
    }

    // The game reads listed values in the invariant culture, and a condition with none never holds.
    private static bool Reads(OfferActivationCondition condition) => condition.ValuesSplited.Length > 0 && condition.ValuesSplited.All(value =>
        condition.condition switch
        {
            AfterClientsLoose or AfterLoose or AfterWin or AfterGoalsLoose => bool.TryParse(value, out _),
            MiddlePayment or TimeFromLastLaunch => float.TryParse(value, CultureInfo.InvariantCulture, out _),
            CurrentDate => DateTime.TryParse(value, CultureInfo.InvariantCulture, out _),
            _ => int.TryParse(value, CultureInfo.InvariantCulture, out _),
        });
}
