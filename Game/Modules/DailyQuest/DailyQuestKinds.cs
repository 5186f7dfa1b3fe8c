namespace Sorvanta;

// The quest kinds: they add nothing and differ only by type, which says what play advances them.

/// <summary>A level played, won or lost.</summary>
public sealed class PlayLevelDailyQuestData : DailyQuestData { }

public sealed class WinLevelDailyQuestData : DailyQuestData { }

/// <summary>An enemy creature killed.</summary>
public sealed class KillQuelmDailyQuestData : DailyQuestData { }

public sealed class KillMeleeQuelmDailyQuestData : DailyQuestData { }

public sealed class KillRangeQuelmDailyQuestData : DailyQuestData { }

/// <summary>Two equal creatures merged.</summary>
public sealed class MergeQuelmDailyQuestData : DailyQuestData { }

public sealed class MergeMeleeQuelmDailyQuestData : DailyQuestData { }

public sealed class MergeRangeQuelmDailyQuestData : DailyQuestData { }

/// <summary>A creature bought.</summary>
public sealed class AddQuelmDailyQuestData : DailyQuestData { }

public sealed class AddMeleeQuelmDailyQuestData : DailyQuestData { }

public sealed class AddRangeQuelmDailyQuestData : DailyQuestData { }

/// <summary>A rewarded ad watched to its reward.</summary>
public sealed class AdDailyQuestData : DailyQuestData { }

/// <summary>Another quest of the current set reached its target.</summary>
public sealed class CompleteAllDailyQuestData : DailyQuestData { }
