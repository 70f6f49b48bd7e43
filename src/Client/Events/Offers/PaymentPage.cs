namespace Zyr.Events;

/// <summary>Which offers the payment window opens on: the kind of view and, within it, the class of offer.</summary>
public sealed record PaymentPage(IAPViewTypeConstants Type, int IapClass);
