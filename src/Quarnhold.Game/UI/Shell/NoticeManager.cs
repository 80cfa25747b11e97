namespace Quarnhold.Game;

/// <summary>The notice of what is new.</summary>
public sealed partial class NoticeManager : Manager<NoticeManager>;
