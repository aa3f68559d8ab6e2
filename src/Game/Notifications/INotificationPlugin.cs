namespace BubbleForest.Notifications;

// What posts the notifications: it takes the encoded list, and removes one or all of them.
public interface INotificationPlugin
{
    void CreateService(string record, string className);

    void DestroyService();

    void RemoveNotification(int id);

    void RemoveAllPreviousNotifications();
}
