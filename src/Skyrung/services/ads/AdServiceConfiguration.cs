namespace Skyrung;

/// <summary>Whether a consent dialog applies to this player, as the ad service reports it at start-up.</summary>
public enum ConsentDialogState { Unknown, Applies, DoesNotApply }

/// <summary>What the ad service reports when it is initialized.</summary>
public sealed record AdServiceConfiguration(ConsentDialogState ConsentDialogState);
