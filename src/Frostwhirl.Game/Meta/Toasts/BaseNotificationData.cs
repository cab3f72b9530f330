using DailyQuests;
using UI.ChooseIngredient;

namespace UI.Notifications;

/// <summary>A toast that waits for its turn.</summary>
public abstract record BaseNotificationData;

/// <param name="QuestData">The saved quest itself.</param>
/// <param name="Step">What it lacked before the event that finished it.</param>
public sealed record QuestNotificationData(TaskData TaskData, QuestData QuestData, int Step) : BaseNotificationData;

public sealed record IngredientNotificationData(IngredientData IngredientData) : BaseNotificationData;
