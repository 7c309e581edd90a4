namespace VelvetChair.Game.Tests;

/// <summary>Shorthands for the special offers of a test game.</summary>
internal static class Offers
{
    public const string WelcomeBack = "1-WelcomeBack";
    public const string SecondChance = "2-SecondChance";
    public const string GoalsRescue = "3-GoalsRescue";
    public const string RisingStar = "4-RisingStar";

    private static readonly string[] Replaced = ["priority:", "lifeTime:", "parentGroup:", "activationConditions:", "  - { condition"];

    extension(TestGame game)
    {
        public SpecialOffersProvider Provider => game.Get<SpecialOffersProvider>();

        public SpecialOfferConfig Offer(string name) => game.Provider.specialOfferConfigs.Single(offer => offer.AssetName == name);

        public bool IsRunning(string name) => game.Provider.IsActive(game.Offer(name));

        /// <summary>As the return to the main screen asks when nothing else is due.</summary>
        public void Reconsider()
        {
            Broker.Publish(new SpecialOfferStatusUpdateRequest());
            game.Step();
        }
    }

    /// <summary>
    /// A machine whose shipped offers are these alone, each with its priority, life time and conditions written as in
    /// its file; the others are switched off.
    /// </summary>
    public static HeadlessMachine Machine(params (string name, int priority, int lifeTime, string conditions)[] offers) => new()
    {
        Content = ContentFiles.Shipped.With([.. new[] { WelcomeBack, SecondChance, GoalsRescue, RisingStar }.Select(name =>
        {
            var file = $"{SpecialOffersProvider.Folder}/{name}.yaml";
            var kept = ContentFiles.Shipped.ReadText(file).Split('\n').Where(line => !Replaced.Any(line.StartsWith));
            var wanted = offers.Where(offer => offer.name == name).ToArray();
            var ending = wanted is [var (_, priority, lifeTime, conditions)]
                ? $"priority: {priority}\nlifeTime: {lifeTime}\nactivationConditions: {conditions}\n"
                : "isEnabled: false\n";
            return (file, string.Join('\n', kept) + "\n" + ending);
        })]),
    };

    /// <summary>Lets only these offers begin, each at once, and the first of them under this one condition.</summary>
    public static void OnlyThese(TestGame game, string[] names, OfferActivationCondition? condition = null)
    {
        foreach (var offer in game.Provider.specialOfferConfigs)
        {
            offer.parentGroup = null;
            offer.activationConditions = !names.Contains(offer.AssetName) ? [Never]
                : condition is not null && offer.AssetName == names[0] ? [condition] : [];
        }
    }

    private static OfferActivationCondition Never =>
        new() { condition = OfferActivationConditionType.CurrentLevel, compationType = CompationType.Less, values = "0" };
}
