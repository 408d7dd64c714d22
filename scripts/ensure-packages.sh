#!/usr/bin/env bash
# Installs the Debian packages the game needs to build, run and be screenshotted, when they are missing;
# a script that needs more names them as arguments, each a command with its package if that differs
# (`xprop:x11-utils`).
set -u
need=()
for wanted in "$@"; do
  command -v "${wanted%%:*}" >/dev/null 2>&1 || need+=("${wanted#*:}")
done
command -v Xvfb >/dev/null 2>&1 || need+=(xvfb)
command -v xdotool >/dev/null 2>&1 || need+=(xdotool)
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] || need+=(libgl1-mesa-dri)
ldconfig -p 2>/dev/null | grep -q libGLX_mesa || need+=(libglx-mesa0)
fc-list 2>/dev/null | grep -qi "Inter" || need+=(fonts-inter)
fc-list 2>/dev/null | grep -qi "Noto Sans CJK" || need+=(fonts-noto-cjk)
command -v fc-list >/dev/null 2>&1 || need+=(fontconfig)
[ ${#need[@]} -eq 0 ] && exit 0
if [ "$(id -u)" -ne 0 ] && ! command -v sudo >/dev/null 2>&1; then
  echo "Missing system packages; install them with: sudo apt-get install -y ${need[*]}" >&2
  exit 0
fi
SUDO=""; [ "$(id -u)" -ne 0 ] && SUDO="sudo"
echo "Installing ${need[*]}" >&2
$SUDO apt-get update -qq >/dev/null 2>&1 || true
DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq "${need[@]}" >/dev/null 2>&1 \
  || echo "Could not install; run: sudo apt-get install -y ${need[*]}" >&2
