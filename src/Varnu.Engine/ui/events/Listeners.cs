namespace Varnu.Engine;

// A running component hears an event by implementing its interface. Pointer events go to the nearest object, from the one that
// was hit upward, that has such a component; entering and leaving go to all of them.

public interface IOnPointerEnter { void OnPointerEnter(UiPointer pointer); }

public interface IOnPointerExit { void OnPointerExit(UiPointer pointer); }

public interface IOnPointerDown { void OnPointerDown(UiPointer pointer); }

/// <summary>Goes to the object that took the press, wherever the pointer is by then.</summary>
public interface IOnPointerUp { void OnPointerUp(UiPointer pointer); }

public interface IOnClick { void OnClick(UiPointer pointer); }

/// <summary>Goes to the object that listens for <see cref="IOnDrag"/>.</summary>
public interface IOnDragBegin { void OnDragBegin(UiPointer pointer); }

public interface IOnDrag { void OnDrag(UiPointer pointer); }

public interface IOnDragEnd { void OnDragEnd(UiPointer pointer); }

/// <summary>Goes to the object under the pointer, before the dragged one hears of the end of its drag.</summary>
public interface IOnDrop { void OnDrop(UiPointer pointer); }

public interface IOnWheel { void OnWheel(UiPointer pointer); }

public interface IOnSelect { void OnSelect(); }

public interface IOnDeselect { void OnDeselect(); }

/// <summary>Goes to the selected object in every frame.</summary>
public interface IWhileSelected { void WhileSelected(); }

public interface IOnSubmit { void OnSubmit(); }

/// <summary>A step of the arrow keys or the stick, along one axis, for the selected object.</summary>
public interface IOnMove { void OnMove(Vector2 direction); }

/// <summary>Decides where its object, and everything under it, catches the pointer.</summary>
public interface IHitFilter
{
    /// <param name="worldPoint">On a screen canvas, the pixel. <see cref="UiRect.Project"/> takes it into a rectangle.</param>
    bool Catches(Vector3 worldPoint);
}
