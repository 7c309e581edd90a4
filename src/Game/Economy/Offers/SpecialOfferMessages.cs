namespace VelvetChair.Game.Economy;

/// <summary>Asks the special offers to look again at which of them apply.</summary>
public sealed record SpecialOfferStatusUpdateRequest;

/// <summary>An offer was chosen and has begun.</summary>
public sealed record SpecialOfferActivated(SpecialOfferConfig config);

/// <summary>An offer has ended: it ran out, was bought, or was closed for good.</summary>
public sealed record SpecialOfferDeactivated(SpecialOfferConfig config);

/// <summary>Asks the offer screen to show an offer.</summary>
public sealed record SpecialOfferShowRequest(SpecialOfferConfig config, SpecialOfferShowReason showReason);

/// <summary>The player closed the screen of a timed offer, which goes on.</summary>
public sealed record SpecialOfferScreenClosed(SpecialOfferConfig config);

/// <summary>An offer was bought, with this many seconds of its life left (0 for an offer without a time limit).</summary>
public sealed record SpecialOfferPurchaced(SpecialOfferConfig config, double timeleft);

/// <summary>Why an offer's screen was opened.</summary>
public enum SpecialOfferShowReason { Other, AfterActivation, FromMain, AfterLaunch, AfterFail }
