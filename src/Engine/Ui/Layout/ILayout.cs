namespace VelvetChair.Engine.Ui;

/// <summary>Places its node's children or sizes its node. The canvas asks every frame, children before their parents.</summary>
public interface ILayout
{
    void Arrange();
}
