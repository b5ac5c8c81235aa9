namespace LumoBistro.Content;

/// <summary>What a guest who faces us is doing, in the order of a visit.</summary>
enum GuestAct { Standing, Reading, Calling, Waiting, Eating, Paying, Happy, Angry, Stamping }
